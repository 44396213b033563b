using Tarnel.Game.Economy.Boosts.Init;
using Tarnel.Game.Economy.SuperCashPrices.Init;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Startup.Build.Offers;

/// <summary>Makes instant cash, boosts, offers, starter packages and the main panel for missing super cash.</summary>
public sealed class ShopOffersStep(
    FactoryImporter factoryTable,
    SalesModifierCalculationFactory superCashPrices,
    ConsumableBoostsFactory boosts) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.SuperCashRates = superCashPrices.CreateSuperCashCalculationModel(factoryTable);
        context.SuperCashCalculation = superCashPrices.CreateSupercashCalculationController(context.Income, context.SuperCashRates, factoryTable);
        context.ActiveBoost = boosts.CreateActiveConsumableBoostBundle(context.FactorySavegame.ActiveBoostSavegame);
    }
}
