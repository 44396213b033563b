/*
 * Plain output entry, which TryGetData finds by resource and recipe level together.
 */
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The stored form of <see cref="ResourceOutputSavegame"/>.</summary>
public sealed class ResourceOutputSavegameData
{
    public Resource Resource { get; set; }
    public RecipeUpgradeLevel RecipeLevel { get; set; }
    public double CashAmount { get; set; }
}
