/*
 * Spends through the payer first and calls Purchase only if that succeeds, while a subscription to
 * the balance keeps the price's CanAfford current.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Production.Ownership;

namespace Tarnel.Game.Shop.Prices;

/// <summary>Buys with an in-game currency, and keeps the price's affordability in step with the balance.</summary>
public abstract class AbstractCurrencyPurchaseController : AbstractPurchaseController
{
    private readonly VariablePriceModel _price;
    private readonly AbstractCurrencyController _payer;

    protected AbstractCurrencyPurchaseController(
        IOwnershipModel ownership, VariablePriceModel price, AbstractCurrencyModel currency, AbstractCurrencyController payer)
        : base(ownership)
    {
        _price = price;
        _payer = payer;
        // Runs on the balance alone, since UpdatePrice sets affordability itself when the price
        // changes. A balance equal to the price is enough.
        currency.Amount.Subscribe(_ => price.UpdateHasEnoughCashToBuy(currency.Amount.Value >= price.Price.Value)).AddTo(Disposer);
    }

    public override void TryPurchase()
    {
        if (_payer.TrySpend(_price.Price.Value))
        {
            Purchase();
        }
    }
}
