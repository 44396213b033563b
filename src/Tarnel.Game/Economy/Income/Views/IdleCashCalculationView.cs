using Tarnel.Game.Economy.Currencies.Views;

namespace Tarnel.Game.Economy.Income.Views;

/// <summary>The counter of what the factory earns in a minute while the player is away.</summary>
public sealed class IdleCashCalculationView : AbstractView
{
    public CurrencyCounter Counter { get; } = new();

    public IdleCashCalculationModel Model { get; set; } = null!;

    public static IdleCashCalculationView Template() => Ui.Piece<IdleCashCalculationView>(view => view.Counter);

    protected override void Setup() => Model.BoostedIdleCashPerSecond.Subscribe(_ => UpdateIdleCashNumber()).AddTo(Disposer);

    protected override void Localize()
    {
        Counter.Caption.Text = LocalizationService.InCapitals(LocalizationService.IdleCash());
        UpdateIdleCashNumber();
    }

    private void UpdateIdleCashNumber()
    {
        var perMinute = Model.BoostedIdleCashPerSecond.Value * IdleCashCalculationModel.SecondsPerMinute;
        Counter.Amount.Text = LocalizationService.CashPerMinute(perMinute);
        SetActive(perMinute > 0);
    }
}
