/*
 * Orders grades by their enum numbers: Gold (4) is higher than Silver (3), not than itself.
 */
namespace Tarnel.Game.Recipes.Upgrades;

/// <summary>Compares research grades.</summary>
public static class RecipeUpgradeLevelExtensions
{
    public static bool IsHigherThan(this RecipeUpgradeLevel currentLevel, RecipeUpgradeLevel comparedTo) => currentLevel > comparedTo;
}
