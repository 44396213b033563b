using Tarnel.Game.Production.Outputs;
using Tarnel.Game.Production.Selling.Events;

namespace Tarnel.Game.Production.Selling;

/// <summary>Reports which goods were sold, at their boosted value. The cash itself arrives through the market's storage.</summary>
public sealed class ProductionSaleController(IEventBus eventBus, SaleBoosts boosts) : AbstractController
{
    public void SellProductionOutput(IEnumerable<ResourceOutputModel> goods)
    {
        var multiplier = boosts.Multiplier;
        foreach (var entry in goods)
        {
            eventBus.Publish(new ResourceSoldEvent(entry.Resource.Value, entry.RecipeLevel.Value, entry.CashAmount.Value * multiplier));
        }
    }
}
