using Tarnel.Game.Framework.Countdowns;

namespace Tarnel.Game.Recipes.Upgrades;

/// <summary>The research of one output.</summary>
/// <param name="Timer">The research's timer. One of an output that the factory no longer makes never runs and is saved nowhere.</param>
/// <param name="HasTimer">False for an output that the factory no longer makes: it has no research timer of its own.</param>
public sealed record RecipeUpgrade(
    RecipeUpgradeModel RecipeUpgradeModel, RecipeUpgradeController RecipeUpgradeController, TimedModel Timer, bool HasTimer = true);
