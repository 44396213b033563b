using Tarnel.Game.Presentation.ResourceIcons;

namespace Tarnel.Game.Recipes.Upgrades.Views;

/// <summary>All that it takes to draw a product at a grade.</summary>
public sealed record GradeLooks(RecipeUpgradeConfig Config, ResourceIconsService Icons);
