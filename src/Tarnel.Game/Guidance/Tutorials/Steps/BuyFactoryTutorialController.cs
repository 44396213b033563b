/*
 * Wires the step in its constructor alone, from three streams: enough workstations starts it,
 * ownership finishes it, and affordability decides when the player is expected to act.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Points the way to the second factory while it can be bought.</summary>
public sealed class BuyFactoryTutorialController : AbstractTutorialController
{
    public BuyFactoryTutorialController(
        TutorialBaseModel model, IEventBus eventBus, OwnershipModel ownership, VariablePriceModel price, ChangeFactoryModel offer)
        : base(model, eventBus)
    {
        StartOn(offer.HasEnoughWorkstationsToBuy.Where(hasEnough => hasEnough));
        FinishOn(ownership.IsPurchased.Where(isPurchased => isPurchased));
        // Both flags must hold: money without enough workstations gives false, and so does the
        // reverse. CombineLatest emits nothing until each source has produced a value.
        ExpectActionWhile(
            price.CanAfford.CombineLatest(offer.HasEnoughWorkstationsToBuy, (canAfford, hasEnough) => canAfford && hasEnough));
    }
}
