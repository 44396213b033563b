using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Production.Selling.Events;

/// <summary>Goods were sold in the open factory, live or offline, for this much cash with all boosts. Quests count these.</summary>
public sealed record ResourceSoldEvent(Resource Resource, RecipeUpgradeLevel RecipeLevel, double CashAmount);
