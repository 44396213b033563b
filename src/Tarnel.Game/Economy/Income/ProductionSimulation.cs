using Tarnel.Game.Production.IdleProduction;

namespace Tarnel.Game.Economy.Income;

/// <summary>Works out one steady minute of a factory: down from the warehouse, through every workstation and up to the market.</summary>
public sealed class ProductionSimulation(
    IdleCashWarehouseController warehouse,
    IdleCashMarketController market,
    IdleProductionCalculationController products,
    IdleCashCalculationControllerLogging log)
{
    /// <summary>Returns the cash that reaches the market, and notes which products it comes from.</summary>
    public double Run(IEnumerable<IdleCashWorkstationController> workstations)
    {
        var flow = warehouse.LoadAtWarehouse();
        var capacity = warehouse.GetCapacityPerMinute();
        log.LogWarehouseSpecs(flow, capacity);

        products.Clear();
        var total = 0.0;
        foreach (var workstation in workstations)
        {
            var input = workstation.GetResourcesToTransfer(flow);
            IdleCashCalculationUtil.RemoveResourcesMutable(flow, input);

            var freeCapacity = capacity - IdleCashCalculationUtil.GetTotalResourceAmount(flow);
            var reimported = workstation.GetReimportedResourcesPerMinuteFromInputs(input, freeCapacity);
            IdleCashCalculationUtil.AddResourcesMutable(flow, reimported);

            var cash = workstation.GetCashPerMinuteFromInputs(input);
            products.AddCashAmount(
                workstation.CurrentResource, workstation.CurrentRecipeLevel, cash / IdleCashCalculationModel.SecondsPerMinute);
            total += cash;
        }

        var carried = market.GetAmountCarriedPerMinuteFromTotal(total);
        products.AdjustForTransporterCapacity(market.GetCapacityPerSecond());
        log.LogResults(total, market.GetCapacityPerMinute(), carried);
        return carried;
    }
}
