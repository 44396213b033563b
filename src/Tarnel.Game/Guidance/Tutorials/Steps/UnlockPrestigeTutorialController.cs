using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Shows the prestige button when the factory is worth enough, and points at it until prestige is bought.</summary>
public sealed class UnlockPrestigeTutorialController : AbstractTutorialController
{
    public UnlockPrestigeTutorialController(
        TutorialBaseModel model,
        IEventBus eventBus,
        OwnershipModel ownership,
        VariablePriceModel price,
        FactoryNetworthModel networth,
        double minimumNetworth)
        : base(model, eventBus)
    {
        StartOn(networth.Amount.Where(amount => amount >= minimumNetworth));
        ExpectActionWhile(price.CanAfford);

        // Prestige owned before the step has started ends it too: a later start would point at a purchase that is done.
        UnlockOn(ownership.IsPurchased.Where(isPurchased => isPurchased));
    }
}
