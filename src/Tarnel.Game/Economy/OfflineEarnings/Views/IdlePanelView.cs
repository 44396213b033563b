using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Ads.Views;

namespace Tarnel.Game.Economy.OfflineEarnings.Views;

/// <summary>Greets a returning player with what the factory has earned, to collect as it is or to double with a video.</summary>
public sealed class IdlePanelView : AbstractView
{
    private Image _picture = null!;
    private Label _idleTime = null!;
    private Column _explanation = null!;
    private Label _total = null!;
    private SkinButton _collect = null!;
    private VideoButtonView _video = null!;

    public IdleController Controller { get; set; } = null!;

    public PanelController Panel { get; set; } = null!;

    public IdleCashFlight Flight { get; set; } = null!;

    public IdleCashExplanation Explanation { get; set; } = null!;

    public Factory Factory { get; set; }

    /// <summary>A bag of the factory's own cash, the money that the figures below count.</summary>
    public Sprite Picture { get; set; }

    /// <summary>The factory's coin beside a clock, on the line of what the factory earned on its own.</summary>
    public Sprite IdleCashIcon { get; set; }

    public VideoButtonView VideoButton => _video;

    public static IdlePanelView Template() => Ui.Dialog<IdlePanelView>(view =>
    [
        Ui.Title(LocalizationService.IdleCash),
        Ui.Picture(320, Ui.Spotlight(560, Ui.Icon(out view._picture, 280))),
        Ui.Heading(out view._idleTime).Wrapping(),
        Ui.Column().As(out view._explanation),
        Ui.DarkCard(Ui.Row(
            Ui.Text(LocalizationService.Total, TextStyles.Pale(44)).LeftAligned().Grow(),
            Ui.Text(out view._total, TextStyles.Pale(56) with { Color = Palette.Brass.Base }))),
        Ui.Row(
            Ui.Button(out view._collect, Skin.Confirm, LocalizationService.Collect),
            Ui.Nest(out view._video, VideoButtonView.Template())).Even(),
    ]);

    protected override void Setup()
    {
        _picture.Sprite = Picture;
        _collect.Clicks.Subscribe(_ =>
        {
            CollectIdleCash();
            Panel.Close(CloseSource.UiInteraction);
        }).AddTo(Disposer);
        Panel.BeforeClose.Where(source => source == CloseSource.BackButton).Subscribe(_ => CollectIdleCash()).AddTo(Disposer);

        // Only an offer changes the figures: those of a collection would blank the panel while it fades.
        Controller.Offers.Subscribe(_ => Localize()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        var model = Controller.Model;
        _idleTime.Text = LocalizationService.TimeOffline(Controller.Sources.Session.TotalUnclaimedIdleCashTime.Value);
        _total.Text = LocalizationService.CashAmount(Factory, model.TotalIdleCashToCollect.Value, false);
        _video.SetOffer(
            LocalizationService.DoubleIt(model.BoostedVideoFactor),
            LocalizationService.CashAmount(Factory, model.RewardedVideoCashToCollect.Value, false));

        _explanation.DestroyChildren();
        foreach (var (icon, name, amount) in Explanation.GetLines(model, IdleCashIcon, Factory))
        {
            var figure = new Label(TextStyles.Value, LocalizationService.MoneyMinifyFormat(Factory, amount));
            _explanation.Add(Ui.StatRow(icon, new Label(TextStyles.Value, name + ":"), figure));
        }
    }

    private void CollectIdleCash() => Flight.Play(Controller.CollectIdleCash(), _total);
}
