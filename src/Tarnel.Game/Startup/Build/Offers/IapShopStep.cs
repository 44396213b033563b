/*
 * Creates the shop and the parts around it on which the other offer steps build. Run first makes
 * the schedules, then the item processors and bundles, and finally the shop's controller, root and
 * view. It takes chests, boosts, skills, sales modifiers and the currency controllers from the
 * context, and leaves Shop, ShopRoot, ShopView, Income and the two schedules there.
 */
using Tarnel.Game.Economy.Income.Init;
using Tarnel.Game.Shop.Bundles.Init;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Shop.Items.Init;
using Tarnel.Game.Shop.Items.Processors;
using Tarnel.Game.Shop.LimitedOffers.Init;
using Tarnel.Game.Shop.Offers.Init;
using Tarnel.Game.Shop.Panels.Init;
using Tarnel.Game.Shop.Purchases.Init;

namespace Tarnel.Game.Startup.Build.Offers;

/// <summary>Makes the shop, the offer schedules and what grants each purchase.</summary>
public sealed class IapShopStep(
    LimitedOffersFactory limitedOffers,
    ItemProcessorFactory items,
    StoreBundlesFactory bundles,
    ShopFactory shop,
    IapPackageFactory packages,
    IapFactory purchases,
    IdleCashFactory income) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        limitedOffers.CreateTrophyOfferBundleProcessors(context.Payload);
        context.TrophyOfferSchedule = limitedOffers.CreateTrophySchedule(context.Payload, context.Factory);
        context.CashOfferSchedule = limitedOffers.CreateInstantAndSuperCashSchedule(context.Savegame, context.Factory);

        // Gets the cash controllers of all factories, where the other currencies have a single
        // controller.
        items.CreateCurrencyItemProcessors(context.SuperCashController, context.CashControllers, context.SkillPoints.Controller);
        items.CreateBoostItemProcessors(context.Boosts);
        // The processor is created when the registered function is called, and context.Chests is
        // read at that moment.
        items.Register<ChestItemModel>(_ => new ChestItemProcessor(context.Chests));
        items.CreateEventStarterItemProcessors(context.Skills);
        bundles.CreateSuperCashBundles();
        bundles.CreatePermanentBoosterBundles(context.SalesModifiers);
        bundles.CreateRecipeUpgradeBundles(context.FactorySavegame);

        // From here each line feeds a later one: the root needs the controller, and the view needs
        // the root, the controller and the income model. That is why the income model is made in a
        // shop step.
        context.Shop = shop.CreateShopController(context.Factory);
        context.Income = income.CreateIdleCashCalculationModel(context.FactorySavegame.IdleCashCalculationSavegame);
        context.ShopRoot = shop.CreateShopRoot(context.Shop);
        context.ShopView = shop.CreateIapShopView(context.ShopRoot.IapShopParent, context.Shop, context.Income);
        context.ShopView.HasBar = () => context.ShopRoot.HasBar;
        packages.SetupSuperCashPackages(context.ShopView);
        packages.SetupPermanentBoosterPackages(context.ShopView, context.SalesModifiers);
        purchases.SetupPurchaseOverlay();
    }
}
