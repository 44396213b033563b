using Tarnel.Game.Economy.FactorySessions.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Init;
using Tarnel.Game.Production.Ownership.Init;
using Tarnel.Game.Production.Slots.Init;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Shop.Prices.Init;

namespace Tarnel.Game.Startup.Build.Surroundings;

/// <summary>Makes the purchase of every factory and the map button.</summary>
public sealed class ChangeFactoryStep(
    FactoryImporter importer,
    SlotsFactory slots,
    OwnershipFactory ownerships,
    PurchaseFactory purchases,
    FactorySessionFactory sessions,
    ChangeFactoryFactory changeFactory) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        var factories = context.Payload.AllFactoriesSavegame.AllFactories;
        foreach (var saved in factories)
        {
            var factory = saved.Factory.Value;
            context.FactorySlotsModels[factory] = factory == context.Factory ? context.SlotsModel : slots.CreateSlotsModel(saved.SlotsSavegame);
        }

        foreach (var saved in factories)
        {
            CreateOffer(context, saved);
        }

        context.PurchasableFactories = changeFactory.CreatePurchasableFactoriesModel();
        changeFactory.CreatePurchasableFactoriesController(
            context.PurchasableFactories,
            context.FactoryOffers.ToDictionary(offer => offer.Key, offer => offer.Value.Ownership),
            context.ChangeFactoryModels);
    }

    private void CreateOffer(FactoryBuildContext context, FactorySavegame saved)
    {
        var factory = saved.Factory.Value;
        var condition = importer.GetConditionFactory(factory);
        var ownership = ownerships.CreateOwnershipModel(saved.OwnershipSavegame);
        var price = purchases.CreateConstantPriceModel(importer, (int)factory);
        var purchase = purchases.CreateCashPurchaseController(ownership, price, context.CashModels[condition], context.CashControllers[condition]);
        var session = sessions.CreateFactorySessionModel(
            saved.FactorySessionSavegame, saved.FactoryIdleCashSavegame, context.Payload.AllTutorialsSavegame.BuySecondRecipeTutorialSavegame);

        context.FactoryOffers[factory] = new FactoryOffer(price, context.FactorySlotsModels[condition], purchase, session, ownership);
        context.ChangeFactoryModels[factory] = changeFactory.CreateChangeFactoryModel(context.Factory, factory, condition);
        changeFactory.CreateChangeFactoryController(context.ChangeFactoryModels[factory], context.FactoryOffers[factory]);
    }
}
