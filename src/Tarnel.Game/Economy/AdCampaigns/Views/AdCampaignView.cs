/*
 * Shows the dialog for one factory's ad campaign. Template builds the controls and fills the
 * fields, and Setup subscribes to the controller, which must be assigned by then. Changes end in
 * one of two redraw methods: ShowReach for the picture, banner and headline, which depend on
 * whether all factories are boosted, and ShowCampaign for the numbers, the progress bar and the
 * video's offer. Localize runs both, because each writes localized text.
 */
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Migration;
using Tarnel.Game.Shop.Ads.Views;

namespace Tarnel.Game.Economy.AdCampaigns.Views;

/// <summary>Explains the ad campaign, shows how long it still runs and offers the video that extends it.</summary>
public sealed class AdCampaignView : AbstractView
{
    private const int TimeUnits = 3;
    /// <summary>
    /// In seconds. With a millisecond or less remaining, the bar's label is left empty instead of
    /// showing a time of zero.
    /// </summary>
    private const double ShortestShownTime = 0.001;

    private Image _building = null!;
    private Image _banner = null!;
    private Label _headline = null!;
    private Label _explanation = null!;
    private ProgressBar _remaining = null!;
    private Label _maximum = null!;
    private VideoButtonView _video = null!;
    private Image _loudspeaker = null!;

    public AdCampaignController Controller { get; set; } = null!;

    public VisualsForAllFactoriesConfig Visuals { get; set; } = null!;

    public VideoButtonView VideoButton => _video;

    public static AdCampaignView Template() => Ui.Dialog<AdCampaignView>(view =>
    [
        Ui.Title(LocalizationService.AdCampaignHeader),
        Ui.Close(out _),
        Ui.Picture(
            380,
            Ui.Spotlight(520, Ui.Icon(out view._loudspeaker, 280)).At(-200, 0),
            Ui.Icon(out view._building, 290).At(170, 36),
            new Image().As(out view._banner).Sized(440, 88).At(170, -128)
                .Holding(Ui.Outlined(out view._headline, 34).Sized(330, 60).At(0, 8))),
        Ui.DarkCard(
            Ui.Text(out view._explanation, TextStyles.Pale(36)).Wrapping(),
            Ui.Row(
                Ui.Text(LocalizationService.RemainingBoostTime, TextStyles.Pale(28)).LeftAligned().Grow(),
                Ui.Text(out view._maximum, TextStyles.Pale(28))).Margined(new Edges(8, 16, 8, 0)),
            Ui.Bar(out view._remaining).High(64)).Padded(28),
        Ui.Nest(out view._video, VideoButtonView.Template()).AtLeast(520, 128).Centered(),
    ]);

    protected override void Setup()
    {
        // This icon depends on the factory alone, so it is set once here and not in the redraw
        // methods.
        _loudspeaker.Sprite = VisualsForAllFactoriesConfig.GetAdCampaignIcon(Controller.Factory);
        var modifier = Controller.Modifier;
        // The merged values serve as a signal only: the handler ignores them and ShowCampaign
        // reads every number anew, so the text and the bar agree whichever source fired.
        Observable.Merge(
            modifier.FactorWhenActive, modifier.MaxDuration, modifier.TimePerExtension, Controller.Timer.TimeRemainingInSeconds)
            .Subscribe(_ => ShowCampaign()).AddTo(Disposer);
        Controller.BoostsAllFactories.Subscribe(_ => ShowReach()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        ShowReach();
        ShowCampaign();
    }

    private void ShowReach()
    {
        var boostsAll = Controller.BoostsAllFactories.Value;
        _building.Sprite = boostsAll ? "icons/map" : Visuals.GetFactoryImage(Controller.Factory);
        // GeneralFactory selects the banner that stands for all factories; the picture above needs
        // no such lookup, as it uses a fixed map icon in that case.
        _banner.Sprite = Visuals.GetFactoryBannerSprite(boostsAll ? Factory.GeneralFactory : Controller.Factory);
        _headline.Text = boostsAll ? LocalizationService.BoostAllFactories() : LocalizationService.Factory(Controller.Factory);
    }

    private void ShowCampaign()
    {
        var (remaining, maximum) = (Controller.RemainingSeconds, Controller.Modifier.MaxDuration.Value);
        _explanation.Text = LocalizationService.AdCampaignInstructions(
            Controller.Modifier.FactorWhenActive.Value, Controller.TimePerCurrentExtension);
        _maximum.Text = LocalizationService.MaxBoostTime(maximum);
        _remaining.Value = (float)(remaining / maximum);
        // Shows where one more video would take the bar, as a fraction of the maximum like Value.
        // With 3600 s left, 7200 s per extension and a maximum of 14400 s, Value is 0.25 and
        // Preview 0.75. The sum is not capped here, so close to the maximum it passes 1.
        _remaining.Preview = (float)((remaining + Controller.TimePerCurrentExtension) / maximum);
        _remaining.Label.Text = remaining > ShortestShownTime ? LocalizationService.Time(remaining, TimeUnits) : "";

        // Only a campaign that has run out asks for a first video; one that ends this very moment still asks for more.
        var hasRunOut = Controller.Timer.TimeRemainingInSeconds.Value < 0;
        _video.SetOffer(hasRunOut ? LocalizationService.Watch() : LocalizationService.WatchMore());
    }
}
