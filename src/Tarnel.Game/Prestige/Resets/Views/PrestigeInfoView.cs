namespace Tarnel.Game.Prestige.Resets.Views;

/// <summary>Explains net worth by three examples: now, the best prestige, and the least that one needs.</summary>
public sealed class PrestigeInfoView : AbstractView
{
    private Label _header = null!;
    private Label _current = null!;
    private Label _best = null!;
    private Label _minimum = null!;

    public PrestigeBundle Prestige { get; set; } = null!;

    private PrestigeModel Model => Prestige.Model;

    public static PrestigeInfoView Template() => Ui.Dialog<PrestigeInfoView>(view =>
    [
        Ui.Title(LocalizationService.Networth),
        Ui.Close(out _),
        Ui.Body(out view._header),
        Ui.Column(
            Example("icons/cash", LocalizationService.CurrentPrestigeText, Ui.Text(out view._current, TextStyles.Pale(36))),
            Example("icons/podium", LocalizationService.BestPrestigeText, Ui.Text(out view._best, TextStyles.Pale(36))),
            Example("icons/unlock", LocalizationService.MinimumPrestigeText, Ui.Text(out view._minimum, TextStyles.Pale(36)))).Spaced(16),
        Ui.Caption(LocalizationService.PrestigeNetworthInfoFooterDescription),
    ]);

    // The net worth alone says when to redraw: the gain now is read from the curve at it, and the best changes only with a prestige,
    // which leaves this screen.
    protected override void Setup() => Prestige.Networth.Amount.Subscribe(_ => Localize()).AddTo(Disposer);

    protected override void Localize()
    {
        var networth = Prestige.Networth.Amount.Value;
        _header.Text = LocalizationService.PrestigeNetworthInfoHeaderDescription(Model.Factory);
        _current.Text = Exchange(networth, Model.NetworthToCurrentPrestigeCurrency(networth), isHighlighted: true);
        _best.Text = Exchange(Model.BestPrestigeNetworthAmount.Value, Model.BestPrestigeCurrencyAmount.Value);
        _minimum.Text = Exchange(Model.MinimumNetworth, Model.NetworthToCurrentPrestigeCurrency(Model.MinimumNetworth));
    }

    private static Row Example(Sprite icon, Func<string> name, Label exchange) =>
        Ui.StatRow(
            icon, Ui.Text(name, TextStyles.Value), Ui.Overlay(exchange).Sized(440, 68).Backed(new Flat(Palette.Plum.Base, Flat.Pill)))
            .AtLeast(0, 100);

    private string Exchange(double networth, double stars, bool isHighlighted = false) =>
        LocalizationService.NetworthAndResultingPrestigeCurrency(Model.Factory, networth, stars, isHighlighted, decimalsAllowed: false);
}
