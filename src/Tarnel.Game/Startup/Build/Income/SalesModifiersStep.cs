using Tarnel.Game.Economy.SalesModifiers.Init;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Startup.Build.Income;

/// <summary>Makes everything that multiplies income, with prestige and trophies.</summary>
public sealed class SalesModifiersStep(
    SalesModifierFactory salesModifiers) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.SalesModifiers = salesModifiers.CreateAllSalesModificationsForFactory(
            context.Payload.GlobalSalesModifierListSavegame, context.FactorySavegame.FactorySalesModifierListSavegame);
        context.AdCampaigns = salesModifiers.CreateAdCampaignSalesModifiersForAllFactories(context.Payload.AllFactoriesSavegame);
        context.SaleModifierModels.AddRange([.. context.SalesModifiers.Models, context.AdCampaigns[context.Factory].SalesModifierModel]);

        context.SalesModifierCalculation = salesModifiers.CreateSalesModifierCalculationController(context.SaleModifierModels);
    }
}
