namespace Tarnel.Game.Recipes.Upgrades;

/// <summary>The research grade of a recipe.</summary>
public enum RecipeUpgradeLevel
{
    Base = 1,
    Bronze = 2,
    Silver = 3,
    Gold = 4,
    Jade = 5,
    Ruby = 6,
}
