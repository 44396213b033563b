/*
 * Drives the step from three streams wired in the constructor: a best prestige amount above zero
 * starts it, and the first trophy bought finishes it.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Points the way to the first trophy after the first prestige.</summary>
public sealed class BuyFirstTrophyTutorialController : AbstractTutorialController
{
    public BuyFirstTrophyTutorialController(
        TutorialBaseModel model,
        IEventBus eventBus,
        IObservable<double> bestPrestigeCurrency,
        VariablePriceModel trophyPrice,
        AbstractCurrencyModel prestigeCurrency,
        IObservable<bool> boughtAtLeastOneTrophy)
        : base(model, eventBus)
    {
        StartOn(bestPrestigeCurrency.Where(amount => amount > 0));
        // The comparison runs again when either the balance or the price changes, and an exact
        // match counts: 10 against a price of 10 gives true.
        ExpectActionWhile(prestigeCurrency.Amount.CombineLatest(trophyPrice.Price, (amount, price) => amount >= price));
        FinishOn(boughtAtLeastOneTrophy.Where(hasBought => hasBought));
    }
}
