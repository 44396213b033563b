/*
 * Finds the production bottleneck, simulates the factory's income and uses that income to set up
 * offline earnings. Run goes through these in order, because the simulation takes the bottleneck
 * controller and the offline payout takes the income. Most inputs are read from the context, so
 * the market, the boosts, CashView and RebalanceClaimed must be in place before this step. It
 * leaves Bottleneck and Idle in the context.
 */
using Tarnel.Game.Economy.Bottlenecks.Init;
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Economy.Income.Init;
using Tarnel.Game.Economy.OfflineEarnings;
using Tarnel.Game.Economy.OfflineEarnings.Init;
using Tarnel.Game.Economy.OfflineEarnings.Views;
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.IdleProduction.Init;
using Tarnel.Game.Savegame.BalancingFixes.Init;

namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Makes the income simulation, the bottleneck hint and offline earnings.</summary>
public sealed class IdleStep(
    ProductionBottleneckFactory bottlenecks,
    BalancingChangeFixFactory fixes,
    IdleProductionFactory idleProduction,
    IdleCashFactory income,
    IdleFeatureFactory idle,
    TutorialFactory tutorials) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.Bottleneck = bottlenecks.CreateProductionBottleneckMcBundle(context.SlotsModel);
        bottlenecks.CreateProductionBottleneckPanelAndButton(
            context.Bottleneck,
            context.Market.Manager,
            context.MarketView.ManagerView.Node,
            context.Hud.Slot(HudSlot.Overview),
            context.Factory);

        // Only the automotive factory has this savegame migration.
        if (context.Factory == Factory.AutomotiveFactory)
        {
            // The lambda looks up context.LayoutAssistant when it is called, not when it is
            // created. RecipeLayoutAssistantStep must have set it by the time the controller asks
            // for a layout.
            fixes.CreateBalancingChangeFactory2Migrator12Controller(
                context.FactorySavegame.BalancingChangeFactory2Migrator12Savegame,
                context.SlotsController,
                output => context.LayoutAssistant.OptimizeForResource(output));
        }

        // The rate has to be fresh before the time away is priced with it.
        SimulateIncome(context);
        OfferOfflineEarnings(context);
    }

    /// <summary>
    /// Describes the whole factory to the calculation controller, from slots and managers to
    /// transport rates and research, then shows the result in the HUD. Controller and view are
    /// given the same context.Income, which is how the calculated rate reaches the screen.
    /// </summary>
    private void SimulateIncome(FactoryBuildContext context)
    {
        // Bottleneck is set at the top of Run, so this method cannot be moved before that
        // assignment.
        income.CreateIdleCashCalculationController(context.Income, new SimulatedFactory
        {
            SlotsModel = context.SlotsModel,
            Slots = context.SlotsController,
            Managers = context.ManagerPool,
            WarehouseLevel = context.Warehouse.Level,
            MarketLevel = context.Market.Level,
            WarehouseTransport = context.WarehouseTransportedPerSecond,
            MarketTransport = context.MarketTransportedPerSecond,
            WarehouseRequests = context.WarehouseRequests,
            Research = context.RecipeUpgradeModels,
            SalesModifiers = context.SalesModifierCalculation,
            Boost = context.ActiveBoost.Model,
            Bottleneck = context.Bottleneck.Controller,
            Products = idleProduction.CreateIdleProductionCalculationController(context.FactorySavegame.IdleProductionOutputSavegame),
        });
        income.SetupIdleCashCalculationView(
            context.Hud.Slot(HudSlot.IdleCash),
            context.Income,
            context.IdleCashExplanation,
            context.SalesModifierCalculation.Modifiers,
            context.Factory);
    }

    /// <summary>
    /// Splits the work into where the income comes from (sources) and where it goes (payout), then
    /// joins both in the idle controller. Both the simulation and the payout use
    /// IdleProductionOutputSavegame, so a change to that record affects each of them.
    /// </summary>
    private void OfferOfflineEarnings(FactoryBuildContext context)
    {
        // The ad campaigns are indexed by the current factory, so only its own campaign counts
        // here.
        var sources = new IdleIncomeSources(
            context.FactorySession,
            context.Income,
            context.SalesModifierCalculation,
            context.AdCampaigns[context.Factory],
            context.ActiveBoost,
            context.IdleVideoSkillFactor);
        // RebalanceClaimed comes from WorkstationRebalanceStep; if that step had not run, reading
        // IsPurchased would throw.
        var payout = new IdlePayout(
            context.CashController,
            idleProduction.CreateIdleProductionController(context.FactorySavegame.IdleProductionOutputSavegame),
            context.IdleCashCollected,
            context.ManagerPool.WorkflowAutomated,
            context.RebalanceClaimed.IsPurchased);
        var campaignTutorial = tutorials.CreateTutorialModel(
            context.Payload.AllTutorialsSavegame.AdCampaignTutorialSavegame, context.Factory);
        // Separate from context.IdleCashExplanation, which the HUD view uses; this one also takes
        // the ad campaign tutorial.
        var explanation = new IdleCashExplanation(context.SalesModifiers, campaignTutorial);
        context.Idle = idle.CreateIdleController(sources, payout, explanation, context.CashBuffer, context.CashView);
    }
}
