/*
 * Builds the production floor over several frames. Run is an iterator, so nothing happens until it
 * is enumerated, and the chooser, slots view and tutorial at its end are made only if the caller
 * enumerates to the last item. Floor and payment come first because the slots controller is built
 * from them, and that controller then creates the saved workstations. Furnish, handed over as a
 * callback, adds hints, skills, super workers and tutorials to a workstation, using the crew and
 * panel that SuperWorkersStep left in the context.
 */
using Tarnel.Game.Guidance.Hints;
using Tarnel.Game.Guidance.Hints.Init;
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Slots.Init;
using Tarnel.Game.Production.Workstations;
using Tarnel.Game.Skills.Effects.Init;
using Tarnel.Game.SuperWorkers.Assignments.Init;

namespace Tarnel.Game.Startup.Build.Floors;

/// <summary>Makes the workstations, a few a frame, and the recipe chooser.</summary>
public sealed class WorkstationsStep(
    ScrollableModel scrolling,
    SlotPurchaseFactory slots,
    HintFactory hints,
    WorkstationTutorialFactory tutorials,
    RecipeChooserSetup recipeChooser,
    FeatureTutorialFactory featureTutorials,
    SkillEffectFactory skillEffects,
    SuperWorkerProductionFactory superWorkers) : IStagedBuildStep
{
    /// <summary>How many workstations are built in a frame; a full factory's take some 40 ms together.</summary>
    public const int WorkstationsPerFrame = 6;

    public IEnumerable<Unit> Run(FactoryBuildContext context)
    {
        // Set before the slots controller is made, which takes it, and kept in the context for
        // WarehousePanelStep.
        context.Floor = CreateFloor(context);
        var inputMissing = hints.CreateInputMissingPanel();
        var payment = new SlotPayment(
            context.CashModel,
            context.CashController,
            context.SuperCashModel,
            context.SuperCashController,
            context.SuperCashCalculation,
            context.Confirmation,
            context.TrophyEffect(Trophy.WorkstationDiscount));
        // The callback reads the context when it is called and not here, so the crew, assignment
        // panel and tutorial must still be in place when a workstation is bought later. All
        // workstations share one inputMissing panel.
        context.SlotsController = slots.CreateSlotsController(payment, new WorkstationSurroundings(
            context.Floor,
            context.SlotsModel,
            context.RecipeUpgradeModels,
            context.WarehouseRequestController,
            (workstation, column) => Furnish(context, workstation, column, inputMissing)));
        // Pulling the sequence item by item spreads the load only as long as BuildSaved builds
        // while it is enumerated; turning it into a list first would put all the work in one
        // frame.
        foreach (var (index, _) in context.SlotsController.BuildSaved().Index())
        {
            // The index starts at 0, so frames end after the 6th, 12th and 18th workstation. With
            // 13 saved, the last one shares its frame with the chooser and the slots view; with
            // fewer than 6, nothing is yielded at all.
            if ((index + 1) % WorkstationsPerFrame == 0)
            {
                yield return Unit.Default;
            }
        }

        recipeChooser.Run(context);
        context.SlotsView = slots.SetupSlotsView(
            context.SlotsModel, context.SlotsController, payment, CreateSlotOffer(context), context.Floor);
        featureTutorials.CreateSlotsTutorial(context.Factory, context.SlotsView, context.ManagerPool);
    }

    /// <summary>
    /// The middle argument is a single signal that fires when any factor or rate it covers emits,
    /// without saying which one. With four modifiers, seven streams are merged: their four factors,
    /// the idle cash rate and the two super cash ratios.
    /// </summary>
    private static SlotOffer CreateSlotOffer(FactoryBuildContext context) => new(
        context.Barriers.Model.UnlockedBarriers,
        context.SalesModifierCalculation.Modifiers.Select(modifier => modifier.CurrentTotalFactor)
            .Concat([context.Income.BoostedIdleCashPerSecond, context.SuperCashRates.SecondsRatio, context.SuperCashRates.SuperCashRatio])
            .Merge()
            .AsUnit(),
        context.NeedMoreSuperCash.Open);

    /// <summary>
    /// Multiplies the skill's factor by the active boost's, so 2 and 3 give 6, and a change in
    /// either one yields a new product. CombineLatest emits nothing until both sides have emitted
    /// once. ShowSuperCashGain looks up the buffer and the particle target on each call.
    /// </summary>
    private FactoryFloor CreateFloor(FactoryBuildContext context) => new()
    {
        Factory = context.Factory,
        Cash = context.CashModel,
        CashController = context.CashController,
        SuperCashController = context.SuperCashController,
        ShowSuperCashGain = (amount, origin) =>
            context.SuperCashBuffer.UpdateBufferAndParticles(amount, origin, context.SuperCashView.ParticlesTarget, (int)amount),
        ManagerPool = context.ManagerPool,
        ResourceFlows = context.ResourceFlows,
        Scrolling = scrolling,
        WorkFasterFactor = context.WorkFasterFactor.CombineLatest(
            context.ActiveBoost.Model.WorkFasterFactor, (skill, boost) => skill * boost),
        IsWorkFasterSkillActive = context.WorkFasterSkill.ActiveTimer.IsActive,
    };

    /// <summary>Adds the parts of other features to a workstation, whether it was loaded or has just been bought.</summary>
    private void Furnish(FactoryBuildContext context, Workstation workstation, SlotsController column, InputMissingPanel inputMissing)
    {
        foreach (var pile in workstation.View.Piles)
        {
            hints.SetupInputMissingHint(pile, workstation, column, inputMissing);
        }

        skillEffects.CreateWorkstationSkillEffect(context.Skills, workstation.ProductionModel);
        superWorkers.SetupWorkstation(workstation, context.Crew, context.AssignmentPanel, context.AssignWorkerTutorial);
        tutorials.CreateTutorials(context.Factory, workstation, context.ManagerPool);
        recipeChooser.Furnish(context, workstation);
    }
}
