namespace Tarnel.Game.Production.Selling;

/// <summary>The boosted cash of the sale in progress; 0 between sales.</summary>
public sealed class SaleModel : AbstractModel
{
    public SaleModel() => CashValue = new ReactiveProperty<double>(0).AddTo(Disposer);

    public ReactiveProperty<double> CashValue { get; }

    public void ResetCashValue() => CashValue.Value = 0;
}
