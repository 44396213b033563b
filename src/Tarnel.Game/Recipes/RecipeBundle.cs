using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Recipes;

/// <summary>One recipe of the open factory with all that buys it.</summary>
public sealed record RecipeBundle(
    RecipeModel Model,
    RecipeController Controller,
    OwnershipModel Ownership,
    ConstantPriceModel CashPrice,
    VariablePriceModel SuperCashPrice);
