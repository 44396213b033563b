/*
 * Puts together the store's boost packs out of offers, availabilities, cards, bubbles and two
 * screens. CreateOfferController comes first: its controller travels in the BoostOfferShelf that
 * both other public methods need. CreateScheduledOffers then builds three packs with schedulers,
 * and CreateEventOffer one pack without a scheduler but with a pop-up of its own. Both send each
 * offer through PutOnShelf, which ties it to the controller and gives it a card, and end by
 * hanging a bubble in the HUD.
 */
using Tarnel.Game.Economy.Boosts.Offers.Views;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Savegame.Records.Economy;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Availability.Init;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Bundles.Init;
using Tarnel.Game.Shop.LimitedOffers;
using Tarnel.Game.Shop.LimitedOffers.Init;
using Tarnel.Game.Shop.Offers;
using Tarnel.Game.Shop.Panels;
using Tarnel.Game.Shop.Panels.Init;
using Tarnel.Game.Shop.Purchases;

namespace Tarnel.Game.Economy.Boosts.Offers.Init;

/// <summary>Builds the store's packs of boosts with their cards, panel, reward screen and bubbles.</summary>
public sealed class ConsumableBoostOffersFactory(
    SceneContext scene,
    ConsumableBoostOfferConfig config,
    IapConfig iapConfig,
    ConsumableBoostConfig boostConfig,
    ItemConfig items,
    ConsumableBoostDataImporter boostData,
    IIapService store,
    LimitedOffersFactory schedules,
    IapPackageAvailabilityFactory availabilities,
    BundleProcessorFactory processors,
    HudFactory hud,
    VisibleFactory visibles,
    PanelFactory panels,
    PanelHelperFactory panelHelper,
    ShopFactory shopButtons,
    ScrollableModel scrollable) : AbstractFactory(scene)
{
    /// <summary>
    /// One selection model is shared by the controller and the reward view, and the panel view
    /// reaches it through the controller. What the controller selects is therefore what both
    /// screens show.
    /// </summary>
    public ConsumableBoostOfferController CreateOfferController()
    {
        var selection = Own(new ConsumableBoostOfferSelectionModel());
        var rewardScreen = visibles.CreateVisibleMcBundle().Controller;
        var controller = Own(new ConsumableBoostOfferController(selection, panels.CreatePanel(), rewardScreen, store, EventBus));

        var panel = SetupView(ConsumableBoostOfferPanelView.Template, view =>
            (view.Controller, view.OfferConfig, view.Items, view.BoostData) = (controller, config, items, boostData));
        panelHelper.SetupPanel(panel, controller.Panel);
        var reward = SetupView(ConsumableBoostOfferRewardView.Template, view => (view.Selection, view.Config) = (selection, config));
        panelHelper.SetupPanel(reward, rewardScreen);
        return controller;
    }

    /// <summary>The three packs that come and go with the days of the week.</summary>
    public void CreateScheduledOffers(BoostOfferShelf shelf, BaseSavegame savegame, Node cardParent)
    {
        // The list is built in the order big, medium, small, and each entry registers its offer
        // and creates its card as it is evaluated, so reordering the entries also reorders the
        // creation of the cards.
        var saved = savegame.PayloadSavegame.ConsumableBoostOffersSavegame;
        List<ConsumableBoostOffer> offers =
        [
            Schedule(BundleId.Boost_Offer_Big, saved.BigConsumableBoostOfferSavegame),
            Schedule(BundleId.Boost_Offer_Medium, saved.MediumConsumableBoostOfferSavegame),
            Schedule(BundleId.Boost_Offer_Small, saved.SmallConsumableBoostOfferSavegame),
        ];
        SetupBubble(offers, shelf.Shop, IapShopSection.ConsumableBoostOffers);

        ConsumableBoostOffer Schedule(BundleId id, ConsumableBoostLimitedOfferSavegame times)
        {
            // The scheduler has to exist first, as the availability is built on it. The offer then
            // carries both: the controller tells the scheduler of a purchase, and the views show a
            // timer because it is there.
            var scheduler = schedules.CreateBoostOfferSchedule(id, times, savegame.MetaSavegame, shelf.UseBoostTutorial);
            var availability = availabilities.CreateLimitedOfferAvailability(scheduler, LimitedOfferType.ConsumableBoosts, shelf.Factory);
            return PutOnShelf(new(store.GetIapShopPackageModel(id), availability, scheduler), shelf, cardParent);
        }
    }

    /// <summary>The pack that is sold once in an event factory.</summary>
    public void CreateEventOffer(BoostOfferShelf shelf, OwnershipSavegame bought, SlotsModel slots, Node cardParent)
    {
        var id = BundleIdMapper.GetEventBoostOfferBundleIdFromFactory(shelf.Factory);
        var ownership = processors.CreateOneTimeBundle(id, bought);
        // The pop-up is created before the availability, which takes it as an argument, and is
        // used again below for the frame and for the card inside it.
        var popup = panels.CreatePanel(useCloseButton: true, useDarkFader: true);
        var availability = availabilities.CreateEventBoostAvailability(
            popup, shelf.Controller.Panel, ownership, slots, shelf.UseBoostTutorial, config.EventBoostIapPackageForceShowAtWorkstations);
        // With a null scheduler the controller's scheduler calls are skipped, and the card and the
        // panel hide their timers.
        var offer = PutOnShelf(new(store.GetIapShopPackageModel(id), availability, Scheduler: null), shelf, cardParent);

        // This is a second card for the same offer, standing in the pop-up. It goes through
        // SetupCard and not PutOnShelf, because a second Add would subscribe the controller twice
        // and one purchase would then be handled twice.
        SetupCard(offer, shelf, panelHelper.SetupPanel(SetupView(ConsumableBoostOfferPopupView.Template), popup).ContainerRoot, popup);
        // The bubble's icon comes from iapConfig, not from the config that dresses the cards, so
        // an event pack needs an entry in both; a missing one throws.
        var look = iapConfig.EventBoostOfferSettings.FirstOrDefault(setting => setting.BundleId == id)
            ?? throw new KeyNotFoundException($"Setting for BundleId {id} is null.");
        SetupBubble([offer], shelf.Shop, IapShopSection.EventOffers, look.BubbleIcon);
    }

    /// <summary>
    /// Call it once for each offer, since every call adds new subscriptions to the controller.
    /// </summary>
    private ConsumableBoostOffer PutOnShelf(ConsumableBoostOffer offer, BoostOfferShelf shelf, Node cardParent)
    {
        shelf.Controller.Add(offer);
        SetupCard(offer, shelf, cardParent);
        return offer;
    }

    /// <summary>
    /// A card given a pop-up closes it before opening the offer's panel; a card in the shop leaves
    /// popup null.
    /// </summary>
    private void SetupCard(ConsumableBoostOffer offer, BoostOfferShelf shelf, Node parent, VisibleController? popup = null) =>
        SetupView(ConsumableBoostOfferShopView.Template, view =>
        {
            // The first boost of the pack supplies the icon, power and duration on the card, so
            // the order of Boosts matters, and a pack without boosts throws here.
            var mainKind = offer.Boosts.First().ConsumableBoostType;
            view.SetParent(parent);
            (view.Offer, view.Controller, view.Popup, view.Look) =
                (offer, shelf.Controller, popup, config.GetConsumableBoostOfferSetting(offer.Id));
            (view.MainBoost, view.MainBoostIcon) = (shelf.Boosts[mainKind].Model, boostConfig.GetConsumableBoostSetting(mainKind).Icon);
        });

    /// <summary>
    /// One bubble serves the whole list, which is why the three scheduled packs share one. Without
    /// an icon it falls back to WeeklyIcon.
    /// </summary>
    private void SetupBubble(
        IReadOnlyList<ConsumableBoostOffer> offers, ShopController shop, IapShopSection section, Sprite? icon = null) => hud.AddBubble(
        SetupView(ConsumableBoostOfferBubbleView.Template, view =>
            (view.Offers, view.OpenShop, view.Icon, view.Scrollable) = (
                offers, shopButtons.OpensShop(shop, section, sounds: true), icon ?? ConsumableBoostOfferBubbleView.WeeklyIcon, scrollable)),
        BubbleType.BoostOfferAvailable);
}
