using Tarnel.Game.Economy.Boosts;

namespace Tarnel.Game.Economy.SalesModifiers.Views;

/// <summary>Lists what multiplies one kind of income, and the product of it all.</summary>
public sealed class SalesModifierCalculationView : AbstractView
{
    private Label _title = null!;
    private Image _icon = null!;
    private Label _lines = null!;
    private Label _total = null!;

    public SalesModifierTypeOfSale TypeOfSale { get; set; }

    public SalesModifierCalculationController Calculation { get; set; } = null!;

    public ActiveConsumableBoostModel Boost { get; set; } = null!;

    /// <summary>The factor of the raise-prices skill; idle cash has none.</summary>
    public IReadOnlyReactiveProperty<double>? RaisePrices { get; set; }

    public static SalesModifierCalculationView Template() => Ui.Dialog<SalesModifierCalculationView>(view =>
    [
        Ui.Title(out view._title),
        Ui.Close(out _),
        Ui.Picture(260, Ui.Spotlight(420, Ui.Icon(out view._icon, 180))),
        Ui.DarkCard(
            Ui.Text(out view._lines, TextStyles.Pale(40)).Wrapping(),
            Ui.Text(out view._total, TextStyles.Pale(52) with { Color = Palette.Brass.Base })).Spaced(20).Padded(32),
    ]);

    protected override void Setup()
    {
        _icon.Sprite = TypeOfSale == SalesModifierTypeOfSale.Sales ? "icons/market" : "icons/income";
        Calculation.Modifiers.Select(modifier => modifier.CurrentTotalFactor).Append(Boost.IncomeBoostFactor).Merge()
            .Subscribe(_ => Localize()).AddTo(Disposer);
        RaisePrices?.Subscribe(_ => Localize()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        (double Factor, string Name)[] factors =
        [
            .. Calculation.ApplicableTo(TypeOfSale).Select(modifier => (modifier.CurrentTotalFactor.Value, modifier.Name)),
            (Boost.IncomeBoostFactor.Value, LocalizationService.BoostsSingular()),
            (RaisePrices?.Value ?? 1, LocalizationService.YellowBellName()),
        ];
        var lines = factors.Where(line => line.Factor != SalesModifierModel.InactiveFactor)
            .Select(line => LocalizationService.SalesModifierExplanationLine(line.Factor, line.Name));

        _title.Text = TypeOfSale == SalesModifierTypeOfSale.Sales
            ? LocalizationService.CashBonuses()
            : LocalizationService.IdleCashBonuses();
        _lines.Text = string.Join('\n', lines);
        _lines.SetActive(_lines.Text.Length > 0);
        var total = factors.Aggregate(1.0, (product, line) => product * line.Factor);
        _total.Text = $"<u>= {LocalizationService.SalesModifierTotalBonus(total)}</u>";
    }
}
