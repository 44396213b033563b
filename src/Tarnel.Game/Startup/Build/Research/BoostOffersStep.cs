/*
 * Builds the chain of boost tutorials first and the boost offers second, with the context carrying
 * the use tutorial from one half to the other. The offers all hang on one shelf, which bundles the
 * offer controller, the boosts, the tutorial, the shop and the factory. Boosts, shop view,
 * inventory and slots must already be in the context.
 */
using Tarnel.Game.Economy.Boosts.Offers.Init;
using Tarnel.Game.Economy.Boosts.Tutorials.Init;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership.Init;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Shop;

namespace Tarnel.Game.Startup.Build.Research;

/// <summary>Makes the boosts' tutorials and offers.</summary>
public sealed class BoostOffersStep(
    OwnershipFactory ownerships,
    ConsumableBoostsTutorialFactory boostTutorials,
    ConsumableBoostOffersFactory boostOffers) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        // The order matters: the second call reads context.UseBoostTutorial, which the first one
        // sets.
        SetupBoostTutorials(context);
        SetupBoostOffers(context);
    }

    private void SetupBoostTutorials(FactoryBuildContext context)
    {
        // The toaster's ownership is looked up in the savegame of all factories, so it does not
        // depend on which factory is being built.
        var toaster = ownerships.CreateOwnershipModel(
            SavegameUtil.GetResourceOwnershipSavegame(Resource.Toaster, context.Payload.AllFactoriesSavegame));
        var onShopButton = new TutorialPlacement(context.ShopButton.Button)
        {
            Features = [context.ShopView.Category(IapShopSection.ConsumableBoostItems)],
        };
        var buyTutorial = boostTutorials.CreateBuyConsumableBoostTutorial(
            context.Factory, toaster, context.Income, context.BoostReceived.Model, context.BoostShopItems, onShopButton);
        // Takes the buy tutorial as an input, which is why that one is made first.
        context.UseBoostTutorial = boostTutorials.CreateUseConsumableBoostTutorial(
            context.Factory, buyTutorial, context.ActiveBoost.Model, context.BoostInventory, context.BoostSocket.Node);
    }

    private void SetupBoostOffers(FactoryBuildContext context)
    {
        var shelf = new BoostOfferShelf(
            boostOffers.CreateOfferController(), context.Boosts, context.UseBoostTutorial, context.Shop, context.Factory);
        boostOffers.CreateScheduledOffers(shelf, context.Savegame, context.ShopView.Section(IapShopSection.ConsumableBoostOffers));
        // Scheduled offers are made for any factory, but the event offer only when the current one
        // is an event factory. It reuses the shelf and adds the saved record of whether the offer
        // was bought.
        if (context.Factory.IsEventFactory())
        {
            var bought = context.Payload.HasBoughtEventBoostOfferOwnershipSavegame;
            boostOffers.CreateEventOffer(shelf, bought, context.SlotsModel, context.ShopView.Section(IapShopSection.EventOffers));
        }
    }
}
