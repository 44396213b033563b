using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Shop.Items;

/// <summary>A research grade for every recipe of the open event factory.</summary>
public sealed class RecipeUpgradeItemModel(ItemId id, RecipeUpgradeLevel upgradeLevel) : AbstractItemModel(id, IapItemType.RecipeUpgrade)
{
    public RecipeUpgradeLevel UpgradeLevel => upgradeLevel;
}
