using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Recipes.Categories;

/// <summary>One import with all that buys it.</summary>
public sealed record RecipeCategoryBundle(
    RecipeCategoryUnlockModel Model, RecipeCategoryUnlockController Controller, VariablePriceModel SuperCashPrice);
