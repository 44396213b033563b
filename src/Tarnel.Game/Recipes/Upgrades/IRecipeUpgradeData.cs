using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes.Upgrades;

/// <summary>What each research grade is worth, and how videos shorten a research.</summary>
public interface IRecipeUpgradeData
{
    double GetProductionFactor(Resource outputResource, RecipeUpgradeLevel recipeUpgradeLevel);

    bool HasUpgradeLevel(Resource outputResource, RecipeUpgradeLevel recipeUpgradeLevel);

    double GetAdSkipTime();

    double GetAmountOfAdAtOnce();

    double GetCooldownTime();
}
