using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Shop.Availability;
using Tarnel.Game.Shop.Availability.Init;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.InstantCash;
using Tarnel.Game.Shop.LimitedOffers;
using Tarnel.Game.Shop.Panels;
using Tarnel.Game.Shop.Panels.Init;
using Tarnel.Game.Shop.Panels.Views;
using Tarnel.Game.Shop.StarterPackages;

namespace Tarnel.Game.Shop.Offers.Init;

/// <summary>Puts the game scene's offers on sale: each gets its card in the shop and its bubble.</summary>
public sealed class ShopOffersFactory(
    SceneContext scene,
    IapOfferBundleFactory offers,
    IapPackageAvailabilityFactory availability,
    ShopFactory shopButtons,
    HudFactory hud) : AbstractFactory(scene)
{
    /// <summary>Returns the holder of the package's bubble.</summary>
    public Node SetupStarterPackage(IapShopView shop, StarterPackage package)
    {
        var section = package.Bundle.IsEventFactoryStarterPackageOffer() ? IapShopSection.EventOffers : IapShopSection.SpecialOffers;
        offers.CreateOfferPanel(new Offer(package.Bundle), shop.Section(section), package.Availability.IsAvailable);
        return hud.AddBubble(
            offers.CreateBubble(() => package.Bundle, package.Availability, package.Popup.Open), BubbleType.StarterPackageAvailable);
    }

    public void SetupLimitedOffer(
        IapShopView shop,
        BundleId bundle,
        AbstractLimitedOfferScheduleModel schedule,
        Factory factory,
        InstantCashShopItemController? instantCash = null)
    {
        var offer = new Offer(bundle, schedule, instantCash);
        var popup = offers.CreateOfferPopup(offer);
        var type = instantCash is null ? LimitedOfferType.SuperCash : LimitedOfferType.InstantCash;
        var onSale = availability.CreateLimitedOfferAvailability(schedule, type, factory, popup);
        offers.CreateOfferPanel(offer, shop.Section(bundle.ToShopSection()), onSale.IsAvailable);
        hud.AddBubble(offers.CreateBubble(() => bundle, onSale, popup.Open, schedule), BubbleType.LimitedOfferAvailable)
            .Named($"{type}Offer");
    }

    /// <summary>Its bubble leads to the prestige screen, which shows the same offer among the trophies.</summary>
    public void SetupTrophyOffer(
        IapShopView shop, TrophiesLimitedOfferScheduleModel schedule, Factory factory, SceneManagementFacade scenes)
    {
        var onSale = availability.CreateLimitedOfferAvailability(schedule, LimitedOfferType.Trophies, factory);
        offers.CreateTrophyOfferPanel(schedule, shop.Section(IapShopSection.TrophyOffers), onSale.IsAvailable);
        var bubble = offers.CreateBubble(() => schedule.OfferOrPlaceholder, onSale, scenes.ToPrestige, schedule);
        hud.AddBubble(bubble, BubbleType.LimitedOfferAvailable).Named("TrophyOffer");
    }

    /// <summary>
    /// An event factory has no trophies of its own, so its shop offers the first factory's. It heads the trophy offers, above the
    /// limited one, which is built before it.
    /// </summary>
    public void SetupBarrierTrophyOffer(IapShopView shop, Factory factory, IapPackageAvailabilityModel onSale)
    {
        var owner = factory.IsEventFactory() ? Factory.GeneralFactory : factory;
        if (IapUtil.BarrierTrophyOffersByFactory.TryGetValue(owner, out var bundle))
        {
            offers.CreateOfferPanel(new Offer(bundle), shop.Section(IapShopSection.TrophyOffers), onSale.IsAvailable).Node
                .SetAsFirstSibling();
        }
    }

    /// <summary>An event factory's research offers, the best first. The gold one has a bubble.</summary>
    public void SetupRecipeUpgradeOffers(IapShopView shop, ShopController shopController, FactorySavegame factory)
    {
        foreach (var bundle in IapUtil.GetRecipeUpgradeBundleIdsForFactory(factory.Factory.Value).OrderDescending())
        {
            var grade = IapUtil.GetUpgradeLevelFromIapPackageName(bundle);
            var onSale = availability.CreateRecipeUpgradeAvailability(factory.AllRecipesSavegame, grade);
            offers.CreateOfferPanel(new Offer(bundle), shop.Section(IapShopSection.EventOffers), onSale.IsAvailable);
            if (grade == RecipeUpgradeLevel.Gold)
            {
                hud.CreateBubble(
                    BubbleType.RecipeOfferAvailable, onSale.IsAvailable, shopButtons.OpensShop(shopController, IapShopSection.EventOffers));
            }
        }
    }
}
