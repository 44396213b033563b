/*
 * Builds the tiles that offer chests and ties each to its way of paying. The super cash chests get
 * a strategy that buys through the checkout, the free chest one that claims and then waits, and
 * the thunder chest none, as the purchase factory looks after its button. All of them reach the
 * same tile builder by way of the chest's entry in the item configuration, which decides both the
 * shop section and the template.
 */
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Countdowns.Init;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Shop.Availability.Init;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Bundles.Init;
using Tarnel.Game.Shop.ChestItems.Views;
using Tarnel.Game.Shop.Panels.Views;
using Tarnel.Game.Shop.Purchases.Init;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.Shop.ChestItems.Init;

/// <summary>Makes the chests of the shop: those for super cash, the free one and the thunder chest, which is sold once.</summary>
public sealed class IapShopChestItemFactory(
    SceneContext scene,
    ChestShopItemsConfig items,
    ChestConfig config,
    ChestImporter chests,
    ChestShopItemImporter freeChest,
    TimedFactory timers,
    BundleProcessorFactory bundles,
    IapPackageAvailabilityFactory availability,
    IapFactory purchases) : AbstractFactory(scene)
{
    public void CreateSuperCashChests(IapShopView shop, ChestCheckout checkout)
    {
        foreach (var setting in items.ForSuperCash())
        {
            // The cost is looked up once, when the tile is made, and the model keeps it from then
            // on.
            var model = Own(new ChestShopItemModel(setting.ChestType, chests.GetCost(setting.ChestType), checkout.SuperCash.CurrencyModel));
            CreateChestShopItem(shop, setting.ChestType, new IapShopChestItemSetupStrategy(new ChestShopItemController(model, checkout)));
        }
    }

    /// <summary>
    /// Returns the tile's button together with the model of the very wait that a claim starts, so
    /// the caller can follow both.
    /// </summary>
    public (Button ClaimButton, TimedModel Wait) CreateFreeChest(
        IapShopView shop, TimedSavegame savegame, ChestCardsDistributionController distribution)
    {
        var controller = new FreeChestRegularRewardShopItemController(timers.CreateTimedBundle(savegame, freeChest), distribution);
        return (CreateChestShopItem(shop, ChestType.SmallFree, new FreeChestSetupStrategy(controller)).PurchaseButton, controller.Wait);
    }

    /// <summary>
    /// Call this after the event shop is built: it sells the same bundle, and the store must find the processor that remembers.
    /// </summary>
    public void CreateThunderChestOffer(IapShopView shop, OwnershipSavegame savegame)
    {
        var offer = availability.CreateThunderChestOfferAvailability(bundles.CreateOneTimeBundle(BundleId.Chest_Offer_Thunder, savegame));
        // The tile knows nothing of availability. The whole category shows or hides with the offer
        // instead.
        shop.BindCategoryToVisibility(IapShopSection.SuperWorkerChestOffer, offer.IsAvailable);
        purchases.SetupBuyButton(CreateChestShopItem(shop, ChestType.Thunder, null).PurchaseButton, BundleId.Chest_Offer_Thunder);
    }

    /// <summary>
    /// Puts the tile straight under the given node, whatever section its setting names. The setting
    /// still decides the size: Medium, listed in the large section, comes out wide, and Small comes
    /// out narrow.
    /// </summary>
    public ChestShopItemView CreateChestShopItem(Node parent, ChestType type, IChestShopSetupStrategy? strategy)
    {
        var setting = SettingOf(type);
        return SetupView<ChestShopItemView>(setting.IsWideItem ? ChestShopItemView.WideTemplate : ChestShopItemView.NarrowTemplate, view =>
        {
            (view.Setting, view.Config, view.Chests, view.SetupStrategy) = (setting, config, chests, strategy);
            view.SetParent(parent);
        });
    }

    private ChestShopItemView CreateChestShopItem(IapShopView shop, ChestType type, IChestShopSetupStrategy? strategy) =>
        CreateChestShopItem(shop.Section(SettingOf(type).Section), type, strategy);

    /// <summary>
    /// First throws for a type that is not listed, so a chest needs an entry in the configuration
    /// before a tile can be made. Of two entries for one type, the earlier wins.
    /// </summary>
    private ChestShopItemSetting SettingOf(ChestType type) => items.ChestShopItemSettings.First(setting => setting.ChestType == type);
}
