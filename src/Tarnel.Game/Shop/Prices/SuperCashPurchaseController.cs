using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Production.Ownership;

namespace Tarnel.Game.Shop.Prices;

/// <summary>Buys with super cash.</summary>
public sealed class SuperCashPurchaseController(
    IOwnershipModel ownership, VariablePriceModel price, SuperCashModel superCash, SuperCashController payer)
    : AbstractCurrencyPurchaseController(ownership, price, superCash, payer);
