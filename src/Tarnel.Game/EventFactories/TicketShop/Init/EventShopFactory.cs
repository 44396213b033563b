/*
 * Fills the shop's view with offers that the importer prices in tickets, and sets up the tutorial
 * that points to it. Each offer gets its own purchase controller, which pairs a cost with the
 * action that hands over the goods. The cards and the chest tile then only show that controller's
 * state and pass taps to it.
 */
using Tarnel.Game.EventFactories.Tickets;
using Tarnel.Game.EventFactories.TicketShop.Views;
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Bundles.Init;
using Tarnel.Game.Shop.ChestItems.Init;
using Tarnel.Game.Shop.Panels.Views;
using Tarnel.Game.Shop.Rewards;
using Tarnel.Game.Skills;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.EventFactories.TicketShop.Init;

/// <summary>Makes the event shop and the tutorial that reveals it.</summary>
public sealed class EventShopFactory(
    SceneContext scene,
    TutorialFactory tutorials,
    EventShopImporter importer,
    IapShopChestItemFactory chests,
    BundleProcessorFactory bundles) : AbstractTutorialStepFactory(scene, tutorials)
{
    public void CreateEventShopView(Node parent, SkillSet skills, EventTicketsCurrencyController tickets, RewardProcessorFacade rewards)
    {
        var shop = SetupView(EventShopView.Template);
        shop.SetParent(parent);
        // Cards and ids are paired by position alone: the lowest skill id goes to the first card
        // in SkillOffers, the next to the second. A new id or a changed card order therefore
        // shifts what each card sells. Zip stops at the shorter list, so a card without an id is
        // never initialised.
        foreach (var ((skill, item), id) in shop.SkillOffers.Zip(importer.GetSkillShopItemIds().Order()))
        {
            var purchase = Sell(id, () => rewards.Process(importer.GetRewardItems(id)));
            // The card is already part of the shop's template, so it is only handed its models and
            // initialised, not fetched from a pool.
            SetupView(item, view => (view.Controller, view.SkillLevel) = (purchase, skills[Factory.FoodEventFactory, skill].LevelModel));
        }

        // The table gives only the chest's price; its contents come from the bundle, not from the
        // item's reward rows.
        var chest = Sell(importer.GetChestShopItemId(), bundles.CreateBundleProcessor(BundleId.Chest_Offer_Thunder).Purchase);
        chests.CreateChestShopItem(shop.ChestOffersRoot, ChestType.Thunder, new EventShopChestItemSetupStrategy(chest));

        EventShopPurchaseController Sell(int id, Action grant) =>
            Own(new EventShopPurchaseController(importer.GetCost(id), tickets, grant));
    }

    public void CreateEventShopTutorial(Factory factory, ActiveShopView shop, Node shopButton, EventTicketsCurrencyModel tickets) => Show(
        new EventShopTutorialController(Tutorials.CreateGlobalTutorialModel(Records.EventShopTutorialSavegame, factory), EventBus, tickets),
        new TutorialPlacement(shop.EventShopButton) { Features = [shop.BottomHudRoot], Button = shop.EventShopButton },
        new TutorialPlacement(shopButton));
}
