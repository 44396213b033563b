/*
 * Builds an offer from two savegames: that of the factory for sale and that of the factory which
 * unlocks it. Ownership and session come from the first, the paying cash and the slot count from
 * the second. The parts are gathered in a FactoryOffer, from which the model's controller is then
 * made.
 */
using Tarnel.Game.Economy.Currencies.Init;
using Tarnel.Game.Economy.FactorySessions.Init;
using Tarnel.Game.Production.Ownership.Init;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Shop.Prices.Init;

namespace Tarnel.Game.Production.Factories.Init;

/// <summary>One factory on offer, with all that buys and enters it.</summary>
public sealed record FactorySale(FactoryOffer Offer, ChangeFactoryModel Model, ChangeFactoryController Controller);

/// <summary>Puts a factory up for sale, for the cash of the factory that unlocks it.</summary>
public sealed class FactorySaleFactory(
    SceneContext scene,
    FactoryImporter importer,
    ChangeFactoryFactory changeFactory,
    OwnershipFactory ownerships,
    CashFactory cash,
    PurchaseFactory purchases,
    FactorySessionFactory sessions) : AbstractFactory(scene)
{
    /// <summary>
    /// The slots dictionary must hold the condition factory, or the lookup below throws.
    /// </summary>
    public FactorySale CreateSale(PayloadSavegame payload, Factory current, Factory factory, IReadOnlyDictionary<Factory, SlotsModel> slots)
    {
        var savegame = payload.GetFactorySavegame(factory);
        var condition = importer.GetConditionFactory(factory);
        var ownership = ownerships.CreateOwnershipModel(savegame.OwnershipSavegame);
        // The purse is the condition factory's cash. If factory 3 is unlocked by factory 2, buying
        // it draws on the cash of 2 and marks 3 as owned.
        var purse = cash.CreateCashModel(payload.GetFactorySavegame(condition).CashSavegame, condition);
        var price = purchases.CreateConstantPriceModel(importer, (int)factory);
        // The cash controller is made over the same purse, so the check and the payment concern
        // one amount.
        var purchase = purchases.CreateCashPurchaseController(ownership, price, purse, cash.CreateCashController(purse));
        var session = sessions.CreateFactorySessionModel(
            savegame.FactorySessionSavegame,
            savegame.FactoryIdleCashSavegame,
            payload.AllTutorialsSavegame.BuySecondRecipeTutorialSavegame);
        var offer = new FactoryOffer(price, slots[condition], purchase, session, ownership);
        var model = changeFactory.CreateChangeFactoryModel(current, factory, condition);
        // The model goes both into the sale and into the controller, so that what the controller
        // updates is what the caller sees.
        return new(offer, model, changeFactory.CreateChangeFactoryController(model, offer));
    }
}
