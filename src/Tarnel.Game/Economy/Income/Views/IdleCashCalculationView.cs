using Tarnel.Game.Economy.Currencies.Views;
using Tarnel.Game.Economy.SalesModifiers;

namespace Tarnel.Game.Economy.Income.Views;

/// <summary>The counter of what the factory earns in a minute while the player is away.</summary>
public sealed class IdleCashCalculationView : AbstractView
{
    public CurrencyCounter Counter { get; } = new();

    public IdleCashCalculationModel IdleCashCalculationModel { get; set; } = null!;

    /// <summary>The factory's modifiers: the number is written again whenever one of them changes.</summary>
    public IReadOnlyList<SalesModifierModel> SalesModifierModels { get; set; } = [];

    public static IdleCashCalculationView Template() => Ui.Piece<IdleCashCalculationView>(view => view.Counter);

    protected override void Setup() => SalesModifierModels.Select(modifier => modifier.CurrentTotalFactor)
        .Prepend(IdleCashCalculationModel.BoostedIdleCashPerSecond)
        .Merge()
        .Subscribe(_ => UpdateIdleCashNumber())
        .AddTo(Disposer);

    protected override void Localize()
    {
        Counter.Caption.Text = LocalizationService.InCapitals(LocalizationService.IdleCash());
        UpdateIdleCashNumber();
    }

    private void UpdateIdleCashNumber()
    {
        var perMinute = IdleCashCalculationModel.BoostedIdleCashPerSecond.Value * IdleCashCalculationModel.SecondsPerMinute;
        Counter.Amount.Text = LocalizationService.CashPerMinute(perMinute);
        SetActive(perMinute > 0);
    }
}
