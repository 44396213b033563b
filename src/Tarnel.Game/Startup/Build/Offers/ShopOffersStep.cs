/*
 * Fills the shop with offers and makes the models behind prices and boosts. Run starts with rates,
 * price calculation and active boost, because the explanation panels and the helper methods read
 * them from the context. SetupBoosts, SetupStarterPackage and SetupCashOffers then each add one
 * kind of offer, and the trophy and recipe offers follow. IapShopStep and ShopCurrenciesStep must
 * have run before, and WorkstationsStep after, since its floor reads the active boost and its slot
 * offer the super cash rates.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.Boosts.Init;
using Tarnel.Game.Economy.RewardSummaries.Init;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Economy.SalesModifiers.Init;
using Tarnel.Game.Economy.SuperCashPrices.Init;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.InstantCash;
using Tarnel.Game.Shop.InstantCash.Init;
using Tarnel.Game.Shop.Offers.Init;
using Tarnel.Game.Shop.Panels.Init;
using Tarnel.Game.Shop.StarterPackages.Init;
using Tarnel.Game.SuperWorkers.Effects.Init;

namespace Tarnel.Game.Startup.Build.Offers;

/// <summary>Makes instant cash, boosts, offers, starter packages and the panels that explain the income.</summary>
public sealed class ShopOffersStep(
    FactoryImporter factoryTable,
    ShopFactory shop,
    ShopOffersFactory offers,
    TrophyOffersSetup trophyOffers,
    InstantCashFactory instantCash,
    IapStarterPackageFactory starterPackages,
    SalesModifierCalculationFactory superCashPrices,
    ConsumableBoostsFactory boosts,
    ConsumableBoostViewsFactory boostViews,
    LightningEffectFactory lightning,
    SalesModifierFactory salesModifiers,
    CurrencyReceivedFactory received) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        // The rates come first because the calculation combines them with the income model.
        context.SuperCashRates = superCashPrices.CreateSuperCashCalculationModel(factoryTable);
        context.SuperCashCalculation = superCashPrices.CreateSupercashCalculationController(
            context.Income, context.SuperCashRates, factoryTable);
        context.ActiveBoost = boosts.CreateActiveConsumableBoostBundle(context.FactorySavegame.ActiveBoostSavegame);

        // Needed further down by the instant cash sale, and later by the reward giver of
        // RegularRewardsStep.
        context.CurrencyReceived = received.CreateCurrencyReceivedViewController();
        context.IdleCashExplanation = salesModifiers.SetupSalesModifierCalculationView(
            SalesModifierTypeOfSale.IdleCash, context.Factory, context.SalesModifierCalculation, context.ActiveBoost.Model);
        // Only the sales panel is given the raise-prices skill, as a pair of its active state and
        // its factor; the idle cash panel is made without it.
        context.SalesExplanation = salesModifiers.SetupSalesModifierCalculationView(
            SalesModifierTypeOfSale.Sales, context.Factory, context.SalesModifierCalculation, context.ActiveBoost.Model,
            (context.RaisePricesSkill.ActiveTimer.IsActive, context.RaisePricesFactor));

        SetupBoosts(context);

        SetupStarterPackage(context);
        SetupCashOffers(context);
        trophyOffers.Run(context);
        offers.SetupTrophyOffer(context.ShopView, context.TrophyOfferSchedule, context.Factory, context.SceneFacade);
        offers.SetupRecipeUpgradeOffers(context.ShopView, context.Shop, context.FactorySavegame);
    }

    /// <summary>
    /// Makes the received bundle, the inventory and the lightning before what uses them: the socket
    /// on the factory needs the last two, and the checkout needs the first. The boosts get their
    /// checkout before their shop views are made.
    /// </summary>
    private void SetupBoosts(FactoryBuildContext context)
    {
        context.BoostReceived = boostViews.CreateConsumableBoostReceivedBundle();
        context.BoostInventory = boostViews.CreateConsumableBoostInventoryViewBundle(
            context.Boosts, context.ActiveBoost, context.Hud.Slot(HudSlot.Boosts));
        context.BoostLightning = lightning.CreateLightningEffectRenderer();
        context.BoostSocket = boostViews.SetupConsumableBoostFactoryView(
            context.ActiveBoost, context.BoostInventory.InventoryPanelController, context.BoostLightning);
        shop.SetupOpenShopButton(
            context.BoostInventory.ConsumableBoostInventoryView.OpenStoreButton, context.Shop, IapShopSection.ConsumableBoostItems);

        // One checkout serves all consumable boosts, so they share the payment, the confirmation
        // and the panel for missing super cash.
        var checkout = new ConsumableBoostCheckout(
            context.SuperCashController, context.BoostReceived.Controller, context.Confirmation, context.ShopNeedMoreSuperCash);
        boosts.SetupConsumableBoostMcBundles(context.Boosts, checkout);
        context.BoostShopItems = boostViews.CreateAllConsumableBoostShopItemViews(
            context.ShopView.Section(IapShopSection.ConsumableBoostItems), context.Boosts);
    }

    /// <summary>
    /// Chooses the package by the kind of factory: an event factory's package also takes the slots
    /// model and the skills, a regular one only the savegame and the factory. The pop-up and the
    /// shop view are both made from the chosen package, so it must be set first.
    /// </summary>
    private void SetupStarterPackage(FactoryBuildContext context)
    {
        context.StarterPackage = context.Factory.IsEventFactory()
            ? starterPackages.CreateEventStarterPackage(context.Payload, context.Factory, context.SlotsModel, context.Skills)
            : starterPackages.CreateRegularStarterPackage(context.Payload, context.Factory);
        starterPackages.CreatePopUpController(
            context.StarterPackage, context.FactorySavegame, context.IdleCashCollected, context.SkillTreeUpdatePanel);

        context.StarterPackageBubble = offers.SetupStarterPackage(context.ShopView, context.StarterPackage);
    }

    /// <summary>
    /// Sells cash for super cash in two ways, as fixed shop items and as a limited sale, both
    /// through the same checkout. It reads ShopCashView, which ShopCurrenciesStep makes, as the
    /// target for the particles.
    /// </summary>
    private void SetupCashOffers(FactoryBuildContext context)
    {
        var checkout = new InstantCashCheckout(
            context.SuperCashExchange, context.CashModel, context.Confirmation, context.ShopNeedMoreSuperCash);
        instantCash.SetupInstantCashShopItemViews(
            context.ShopView.Section(IapShopSection.InstantCashItems), checkout, context.CashBuffer, context.ShopCashView.ParticlesTarget);

        // The bundle name depends on the factory, and the schedule is the one IapShopStep made.
        var (schedule, bundle) = (context.CashOfferSchedule, IapUtil.GetInstantCashOfferName(context.Factory));
        var sale = instantCash.CreateInstantCashOffer(bundle, checkout, schedule, context.CurrencyReceived);
        // Both limited offers follow one schedule. Only the instant cash offer is given the sale
        // made above; the super cash offer is set up without one.
        offers.SetupLimitedOffer(context.ShopView, BundleId.Small_SuperCashOffer, schedule, context.Factory);
        offers.SetupLimitedOffer(context.ShopView, bundle, schedule, context.Factory, sale);
    }
}
