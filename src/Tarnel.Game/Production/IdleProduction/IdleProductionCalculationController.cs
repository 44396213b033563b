using Tarnel.Game.Production.Outputs;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Production.IdleProduction;

/// <summary>Keeps the saved list of the cash per second that each product brings to the market.</summary>
public sealed class IdleProductionCalculationController(ProductionOutputModel model) : AbstractController
{
    public void AddCashAmount(Resource resource, RecipeUpgradeLevel recipeLevel, double cashAmount) =>
        model.Add(resource, recipeLevel, cashAmount);

    /// <summary>Cuts the list to what the market can carry per second. Products nearer the top keep their share first.</summary>
    public void AdjustForTransporterCapacity(double capacity)
    {
        var remaining = Math.Max(0, capacity);
        foreach (var entry in model.AsEnumerable())
        {
            entry.SetCashAmount(Math.Min(entry.CashAmount.Value, remaining));
            remaining -= entry.CashAmount.Value;
        }
    }

    public void Clear() => model.Clear();
}
