using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Production.Outputs;

/// <summary>Moves the record of what was sold along with its cash.</summary>
public sealed class ProductionOutputController(ProductionOutputModel model) : AbstractController
{
    /// <summary>
    /// Cash of a product and grade already listed is added to that entry, which keeps its place in
    /// the order.
    /// </summary>
    public void Load(Resource resource, RecipeUpgradeLevel recipeLevel, double cashAmount) => model.Add(resource, recipeLevel, cashAmount);

    public List<ResourceOutputModel> UnloadAll() => model.Flush();

    /// <summary>
    /// The capacity counts cash, not entries. With entries of 30 and 50 and a capacity of 60, it
    /// moves 30 and 30 and leaves 20 in the second.
    /// </summary>
    public void TransferAmountTo(ProductionOutputController target, double capacity)
    {
        foreach (var portion in model.UnloadAmount(capacity))
        {
            target.Load(portion.Resource, portion.RecipeLevel, portion.CashAmount);
        }
    }
}
