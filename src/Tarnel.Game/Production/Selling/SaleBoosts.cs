using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.SalesModifiers;

namespace Tarnel.Game.Production.Selling;

/// <summary>Everything that multiplies cash as it reaches the market.</summary>
/// <param name="RaisePrices">The sales factor of the raise-prices skill.</param>
public sealed record SaleBoosts(
    SalesModifierCalculationController SalesModifiers,
    IReadOnlyReactiveProperty<double> RaisePrices,
    ActiveConsumableBoostModel ConsumableBoost)
{
    public double Multiplier =>
        ConsumableBoost.IncomeBoostFactor.Value * (SalesModifiers.GetSalesModifierFor(SalesModifierTypeOfSale.Sales) * RaisePrices.Value);
}
