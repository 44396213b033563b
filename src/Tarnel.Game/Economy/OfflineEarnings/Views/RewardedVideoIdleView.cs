/*
 * Shows the cash earned by a watched video and pays it when the panel closes. Template builds the
 * widgets and fills the private fields, Setup wires them up, and Localize writes the title and the
 * total from the controller's model, again after each offer. The button and the payment meet only
 * through the panel: a click closes it, and the close collects the cash and starts the flight of
 * coins from the total.
 */
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Economy.OfflineEarnings.Views;

/// <summary>Hands over the doubled earnings after a video.</summary>
public sealed class RewardedVideoIdleView : AbstractView
{
    private Image _picture = null!;
    private Label _title = null!;
    private Label _total = null!;
    private SkinButton _collect = null!;

    public IdleController Controller { get; set; } = null!;

    public PanelController Panel { get; set; } = null!;

    public IdleCashFlight Flight { get; set; } = null!;

    public Factory Factory { get; set; }

    /// <summary>A crate of the factory's own coins, the cash that the total below counts.</summary>
    public Sprite Picture { get; set; }

    public static RewardedVideoIdleView Template() => Ui.Dialog<RewardedVideoIdleView>(view =>
    [
        Ui.Title(out view._title),
        Ui.Picture(380, Ui.Spotlight(680, Ui.Icon(out view._picture, 320))),
        Ui.DarkCard(Ui.Row(
            Ui.Text(LocalizationService.Total, TextStyles.Pale(44)).LeftAligned().Grow(),
            Ui.Text(out view._total, TextStyles.Pale(56) with { Color = Palette.Brass.Base }))),
        Ui.Button(out view._collect, Skin.Confirm, LocalizationService.Collect).Main().Centered(),
    ]);

    protected override void Setup()
    {
        _picture.Sprite = Picture;
        // Only closes, because the close already triggers the payment below; collecting here too
        // would call the collection twice.
        _collect.Clicks.Subscribe(_ => Panel.Close(CloseSource.UiInteraction)).AddTo(Disposer);
        Controller.Offers.Subscribe(_ => Localize()).AddTo(Disposer);

        // The video has been watched, so every way out of the panel pays.
        Panel.OnClose.Subscribe(_ => Flight.Play(Controller.CollectAdBoostedIdleCash(), _total)).AddTo(Disposer);
    }

    protected override void Localize()
    {
        _title.Text = LocalizationService.IdleCashx2Title(Controller.Model.BoostedVideoFactor);
        // Displays the amount on offer in the model, while the flight uses what the collection
        // returns.
        _total.Text = LocalizationService.CashAmount(Factory, Controller.Model.RewardedVideoCashToCollect.Value, false);
    }
}
