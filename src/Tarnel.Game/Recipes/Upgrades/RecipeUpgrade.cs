using Tarnel.Game.Framework.Countdowns;

namespace Tarnel.Game.Recipes.Upgrades;

/// <summary>The research of one output.</summary>
public sealed record RecipeUpgrade(
    RecipeUpgradeModel RecipeUpgradeModel, RecipeUpgradeController RecipeUpgradeController, TimedModel Timer);
