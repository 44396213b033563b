namespace Tarnel.Game.Shop.Prices;

/// <summary>Keeps a super-cash price at the worth of a cash price, which falls as the factory's income grows.</summary>
public sealed class IdleCashDependentPriceController : AbstractController
{
    public IdleCashDependentPriceController(VariablePriceModel superCashPrice, ConstantPriceModel cashPrice, SuperCashExchange exchange)
    {
        var balance = exchange.Model.Amount;
        exchange.SalesModifiers.Select(modifier => modifier.CurrentTotalFactor)
            .Concat([exchange.Income.BoostedIdleCashPerSecond, cashPrice.Price, balance])
            .Merge()
            .Subscribe(_ => superCashPrice.UpdatePrice(exchange.Calculation.SuperCashCostForUnlock(cashPrice.Price.Value), balance.Value))
            .AddTo(Disposer);
    }
}
