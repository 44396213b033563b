/*
 * Makes a sale for each factory in the savegame, then a map button that reflects which factories
 * can be bought, and the tutorial for buying the second one. The offers and models go into the
 * context by factory, and FactoryBackgroundStep later looks up the next factory there. The slots,
 * HUD and scene facade must already exist.
 */
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.WorldMap.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Init;
using Tarnel.Game.Production.Slots.Init;

namespace Tarnel.Game.Startup.Build.Surroundings;

/// <summary>Makes the purchase of every factory and the map button.</summary>
public sealed class ChangeFactoryStep(
    SlotsFactory slots,
    FactorySaleFactory sales,
    ChangeFactoryFactory changeFactory,
    FeatureTutorialFactory tutorials,
    MapEntryFactory mapEntries) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        // The current factory reuses the live slots model, so its sale sees slots change during
        // play; the others get a model made from their own savegame. The whole map is finished
        // before the loop because every sale receives all of it.
        var slotsByFactory = context.Payload.AllFactoriesSavegame.AllFactories.ToDictionary(
            saved => saved.Factory.Value,
            saved => saved.Factory.Value == context.Factory ? context.SlotsModel : slots.CreateSlotsModel(saved.SlotsSavegame));
        foreach (var factory in slotsByFactory.Keys)
        {
            var (offer, model, _) = sales.CreateSale(context.Payload, context.Factory, factory, slotsByFactory);
            (context.FactoryOffers[factory], context.ChangeFactoryModels[factory]) = (offer, model);

            // The second factory has a tutorial in place of the bubble.
            if (factory is > Factory.AutomotiveFactory and < Factory.FactorySeven)
            {
                // Both bounds are exclusive, so neither AutomotiveFactory nor FactorySeven gets a
                // bubble, only the factories between them.
                mapEntries.CreateCanAffordBubble(context.Savegame, model, offer.Ownership);
            }
        }

        // Follows the loop because the controller needs the ownership and the model of every
        // factory at once.
        var purchasable = changeFactory.CreatePurchasableFactoriesModel();
        changeFactory.CreatePurchasableFactoriesController(
            purchasable, context.FactoryOffers.ToDictionary(
                offer => offer.Key, offer => offer.Value.Ownership), context.ChangeFactoryModels);
        context.MapButton = mapEntries.SetupMapButtonView(context.Hud.Slot(HudSlot.Map), purchasable, context.SceneFacade);
        // The savegame must contain AutomotiveFactory, whichever factory is open, since its offer
        // and model are looked up directly.
        var second = context.FactoryOffers[Factory.AutomotiveFactory];
        tutorials.CreateBuyFactoryTutorialController(
            context.Factory,
            second.Ownership,
            second.Price,
            context.ChangeFactoryModels[Factory.AutomotiveFactory],
            [new(context.MapButton.Button)]);
    }
}
