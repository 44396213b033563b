using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Recipes;

/// <summary>What recipes, imports and research are paid with.</summary>
public sealed record RecipeCheckout(CashController Cash, SuperCashExchange SuperCash, ConfirmationController Confirmation);
