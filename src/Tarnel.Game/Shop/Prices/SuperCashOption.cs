namespace Tarnel.Game.Shop.Prices;

/// <summary>The way to buy with super cash something that is priced in cash.</summary>
public sealed record SuperCashOption(VariablePriceModel Price, SuperCashPurchaseController Purchase);
