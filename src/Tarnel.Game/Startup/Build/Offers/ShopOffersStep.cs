using Tarnel.Game.Economy.Boosts.Init;
using Tarnel.Game.Economy.RewardSummaries.Init;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Economy.SalesModifiers.Init;
using Tarnel.Game.Economy.SuperCashPrices.Init;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.SuperWorkers.Effects.Init;

namespace Tarnel.Game.Startup.Build.Offers;

/// <summary>Makes instant cash, boosts, offers, starter packages and the main panel for missing super cash.</summary>
public sealed class ShopOffersStep(
    FactoryImporter factoryTable,
    SalesModifierCalculationFactory superCashPrices,
    ConsumableBoostsFactory boosts,
    ConsumableBoostViewsFactory boostViews,
    LightningEffectFactory lightning,
    SalesModifierFactory salesModifiers,
    CurrencyReceivedFactory received) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.SuperCashRates = superCashPrices.CreateSuperCashCalculationModel(factoryTable);
        context.SuperCashCalculation = superCashPrices.CreateSupercashCalculationController(context.Income, context.SuperCashRates, factoryTable);
        context.ActiveBoost = boosts.CreateActiveConsumableBoostBundle(context.FactorySavegame.ActiveBoostSavegame);

        context.CurrencyReceived = received.CreateCurrencyReceivedViewController();
        context.IdleCashExplanation = salesModifiers.SetupSalesModifierCalculationView(
            SalesModifierTypeOfSale.IdleCash, context.SalesModifierCalculation, context.ActiveBoost.Model);
        context.SalesExplanation = salesModifiers.SetupSalesModifierCalculationView(
            SalesModifierTypeOfSale.Sales, context.SalesModifierCalculation, context.ActiveBoost.Model, context.RaisePricesFactor);

        context.BoostReceived = boostViews.CreateConsumableBoostReceivedBundle();
        context.BoostInventory = boostViews.CreateConsumableBoostInventoryViewBundle(context.Boosts, context.ActiveBoost, context.Hud.Slot(HudSlot.Boosts));
        context.BoostLightning = lightning.CreateLightningEffectRenderer();
        context.BoostSocket = boostViews.SetupConsumableBoostFactoryView(
            context.ActiveBoost, context.BoostInventory.InventoryPanelController, context.BoostLightning);
    }
}
