/*
 * Shows the factors that multiply one kind of income, one to a line, with their product below.
 * Setup picks the icon once and subscribes to the modifiers, the boost and, where there is one,
 * the bell. A change in any of them runs Localize, which rebuilds title, lines and total from the
 * current values instead of the emitted ones. The properties must be set before Setup reads them;
 * only RaisePrices may stay null.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Economy.SalesModifiers.Views;

/// <summary>Lists what multiplies one kind of income, and the product of it all.</summary>
public sealed class SalesModifierCalculationView : AbstractView
{
    private Label _title = null!;
    private Image _icon = null!;
    private Label _lines = null!;
    private Label _total = null!;

    public SalesModifierTypeOfSale TypeOfSale { get; set; }

    /// <summary>The factory whose income this is, pictured with that factory's coin.</summary>
    public Factory Factory { get; set; }

    public SalesModifierCalculationController Calculation { get; set; } = null!;

    public ActiveConsumableBoostModel Boost { get; set; } = null!;

    /// <summary>The raise-prices bell, whether it rings and what it multiplies sales by; idle cash has none.</summary>
    public (IReadOnlyReactiveProperty<bool> IsActive, IReadOnlyReactiveProperty<double> Factor)? RaisePrices { get; set; }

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
        // Any type but Sales, IdleCashAndSales included, gets the income icon here and the
        // idle-cash title in Localize.
        _icon.Sprite = TypeOfSale == SalesModifierTypeOfSale.Sales
            ? VisualsForAllFactoriesConfig.GetMarketIcon(Factory)
            : Sprite.Of("icons/income-", Factory);
        // Modifiers that do not apply to this income are watched as well; Localize filters them.
        // The boost's IsActive is merged in separately, so that its start or end redraws the list
        // even when its factor stays the same.
        Calculation.Modifiers.Select(modifier => modifier.CurrentTotalFactor).Append(Boost.IncomeBoostFactor).Merge()
            .Select(_ => Unit.Default)
            .Merge(Boost.IsActive.Select(_ => Unit.Default))
            .Subscribe(_ => Localize()).AddTo(Disposer);
        // The positional pattern does not match null, so without a bell nothing is subscribed.
        if (RaisePrices is var (isActive, factor))
        {
            isActive.Select(_ => Unit.Default).Merge(factor.Select(_ => Unit.Default)).Subscribe(_ => Localize()).AddTo(Disposer);
        }
    }

    protected override void Localize()
    {
        // Modifiers at no effect are left out; a running boost and a ringing bell are named whatever they multiply by.
        var modifiers = Calculation.ApplicableTo(TypeOfSale)
            .Where(modifier => Math.Abs(modifier.CurrentTotalFactor.Value - SalesModifierModel.InactiveFactor) >= double.Epsilon)
            .Select(modifier => (Factor: modifier.CurrentTotalFactor.Value, modifier.Name));
        (double Factor, string Name)? boost = Boost.IsActive.Value
            ? (Boost.IncomeBoostFactor.Value, LocalizationService.BoostsSingular())
            : null;
        (double Factor, string Name)? bell = RaisePrices is ({ Value: true }, { Value: >= 1 } factor)
            ? (factor.Value, LocalizationService.YellowBellName())
            : null;
        // OfType drops a boost or bell that is null and unwraps the other, so the list ends with
        // whichever of them counts.
        var lines = modifiers.Concat(new[] { boost, bell }.OfType<(double Factor, string Name)>())
            .Select(line => LocalizationService.SalesModifierExplanationLine(line.Factor, line.Name));

        _title.Text = TypeOfSale == SalesModifierTypeOfSale.Sales
            ? LocalizationService.CashBonuses()
            : LocalizationService.IdleCashBonuses();
        _lines.Text = string.Join('\n', lines);
        // With nothing to list the joined text is empty, and hiding the label leaves the total to
        // stand alone.
        _lines.SetActive(_lines.Text.Length > 0);
        // A missing boost or bell counts as 1. With modifiers that come to 3, a boost of 2 and no
        // bell, the total is 3 * 2 * 1 = 6.
        var total = Calculation.GetSalesModifierFor(TypeOfSale) * (boost?.Factor ?? 1) * (bell?.Factor ?? 1);
        _total.Text = $"<u>= {LocalizationService.SalesModifierTotalBonus(total)}</u>";
    }
}
