using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Shop.Ads;

namespace Tarnel.Game.Economy.AdCampaigns.Views;

/// <summary>Opens the ad campaign. It counts a running one down, and sparkles while one could be started.</summary>
public sealed class AdCampaignButtonView : AbstractView
{
    private SkinButton _button = null!;
    private Pill _caption = null!;
    private Image _shine = null!;
    private Image _icon = null!;

    public AdCampaignController Controller { get; set; } = null!;

    public VisibleModel Panel { get; set; } = null!;

    public IRewardedVideoService Videos { get; set; } = null!;

    public Button Button => _button;

    /// <summary>
    /// How far the caption leans from the middle of the button towards the rest of the rail. The button is the rail's last, against
    /// the window's right edge, and a long caption such as a countdown would otherwise end too close to that edge to read as whole.
    /// </summary>
    private const float CaptionLean = 8;

    public static AdCampaignButtonView Template() => Ui.Piece<AdCampaignButtonView>(view =>
        Ui.RoundButton(out view._button, Skin.Video, out view._icon).Holding(
            Ui.RimCaption(out view._caption).At(-CaptionLean, 6),
            Sparkle.OnCorner(20).As(out view._shine)));

    protected override void Setup()
    {
        _icon.Sprite = VisualsForAllFactoriesConfig.GetAdCampaignIcon(Controller.Factory);
        Observable.Merge(
                Videos.State.AsUnit(),
                Controller.Timer.TimeRemainingInSeconds.AsUnit(),
                Panel.Visible.AsUnit(),
                Controller.BoostsAllFactories.AsUnit())
            .Subscribe(_ => Localize())
            .AddTo(Disposer);
    }

    protected override void Localize()
    {
        var isRunning = Controller.RemainingSeconds > 0;
        _shine.SetActive(Videos.State.Value == VideoState.Ready && !Panel.Visible.Value && !isRunning);
        _caption.Text = isRunning ? LocalizationService.Time(Controller.RemainingSeconds)
            : Controller.BoostsAllFactories.Value ? LocalizationService.BoostAll()
            : LocalizationService.Boost();
    }
}
