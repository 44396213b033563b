/*
 * Each grade of research offer gets its percentage and colour here, the colour being looked up by
 * bundle through UpgradeLevelOfferMap.
 */
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Shop.Bundles;

namespace Tarnel.Game.Shop.Offers;

/// <summary>How the research offers of an event present themselves.</summary>
public static class RecipeUpgradeOfferUtil
{
    public static int GetPercentIncreaseDisplay(RecipeUpgradeLevel upgradeLevel) => upgradeLevel switch
    {
        RecipeUpgradeLevel.Bronze => 30,
        RecipeUpgradeLevel.Silver => 80,
        RecipeUpgradeLevel.Gold => 150,
        _ => throw new ArgumentOutOfRangeException(nameof(upgradeLevel), upgradeLevel, null),
    };

    /// <summary>
    /// A bundle missing from the map yields the enum's zero value, which reaches the throw only
    /// while none of the three grades is zero.
    /// </summary>
    public static string GetRecipeUpgradeOfferSecondaryColor(BundleId recipeId) =>
        IapUtil.UpgradeLevelOfferMap.GetValueOrDefault(recipeId) switch
        {
            RecipeUpgradeLevel.Bronze => "#ff7f17",
            RecipeUpgradeLevel.Silver => "#9fc7e5",
            RecipeUpgradeLevel.Gold => "#f0dc44",
            _ => throw new ArgumentOutOfRangeException(nameof(recipeId), recipeId, null),
        };
}
