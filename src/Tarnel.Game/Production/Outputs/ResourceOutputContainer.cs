using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Production.Outputs;

/// <summary>A portion of sold output in transit: the cash that one product made at one research grade is worth.</summary>
public sealed record ResourceOutputContainer(Resource Resource, RecipeUpgradeLevel RecipeLevel, double CashAmount);
