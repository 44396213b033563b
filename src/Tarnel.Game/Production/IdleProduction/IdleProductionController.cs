/*
 * Turns production per second into offline earnings in two steps that share the result model:
 * CalculateIdleResult refills it and returns the total before any boost, then
 * CollectBoostedIdleResult publishes the shares as sales and empties it.
 */
using Tarnel.Game.Economy.OfflineEarnings;
using Tarnel.Game.Production.Outputs;
using Tarnel.Game.Production.Selling.Events;

namespace Tarnel.Game.Production.IdleProduction;

/// <summary>Splits offline earnings over the products that made them and reports each share as a sale.</summary>
public sealed class IdleProductionController(ProductionOutputModel perSecond, IdleProductionModel result, IEventBus eventBus)
    : AbstractController
{
    public double CalculateIdleResult(IdleFactorsDto factors)
    {
        // Without this, calculating twice before collecting would count the earnings twice.
        result.Clear();
        foreach (var entry in perSecond.AsEnumerable())
        {
            var cash = IdleCashCalculator.GetTotalIdleCash(entry.CashAmount.Value * result.IdleCashFactor, factors);
            result.Add(entry.Resource.Value, entry.RecipeLevel.Value, cash);
        }

        return GetResultCashAmountSum();
    }

    public double CollectBoostedIdleResult(double boostFactor)
    {
        // ToList builds the events now; a lazy query would run after Clear and find no shares.
        var sales = result.Shares.Select(share => new ResourceSoldEvent(share.Resource, share.RecipeLevel, share.CashAmount * boostFactor))
            .ToList();
        result.Clear();
        sales.ForEach(eventBus.Publish);
        return sales.Sum(sale => sale.CashAmount);
    }

    public double GetResultCashAmountSum() => result.GetTotalCashAmount();
}
