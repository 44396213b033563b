/*
 * Adds one step to the currency purchase: OnPurchaseCommand fires after the base has set
 * ownership, so subscribers run once the purchase is recorded.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Production.Ownership;

namespace Tarnel.Game.Shop.Prices;

/// <summary>Buys with a factory's cash or its prestige currency.</summary>
public sealed class CashPurchaseController(IOwnershipModel ownership, VariablePriceModel price, CashModel cash, CashController payer)
    : AbstractCurrencyPurchaseController(ownership, price, cash, payer)
{
    public override void Purchase()
    {
        base.Purchase();
        OnPurchaseCommand.Execute();
    }
}
