/*
 * Creates the tutorials that introduce events in any factory, then branches on the kind of
 * factory. An event factory gets objectives, badges and a timer, all tied to the same selector. A
 * regular factory gets only a bubble. It relies on EventSelector, which EventFactoryStep sets just
 * before it calls Run.
 */
using Tarnel.Game.EventFactories.Announcements.Init;
using Tarnel.Game.EventFactories.Badges.Init;
using Tarnel.Game.EventFactories.Objectives;
using Tarnel.Game.EventFactories.Objectives.Init;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.EventFactories.Schedule.Init;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Gives an event factory its objectives, badges and timer, and a regular factory the bubble that leads to the event.</summary>
public sealed class EventSetup(
    EventFactoryStateFactory eventStates,
    EventObjectiveFactory objectiveFactory,
    EventBadgesFactory badges,
    EventFactoryTutorialFactory tutorials,
    EventFactoryHudFactory hud) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        // One feature model is shared by the unlock tutorial, the start arrow and, in a regular
        // factory, the bubble, so all of them follow the same tutorial state.
        var feature = tutorials.CreateFeatureTutorialModel(context.Factory);
        tutorials.CreateEventFactoryFeatureUnlockTutorialController(feature, context.SlotsModel, context.FactorySavegame.PrestigeSavegame);
        tutorials.CreateEventFactoryStartArrowTutorial(context.EventSelector, feature, context.MapButton.Button);
        if (context.Factory.IsEventFactory())
        {
            SetupEventFactory(context, context.EventSelector);
        }
        else
        {
            hud.CreateEventFactoryBubbleView(context.EventSelector, context.Savegame, feature);
        }
    }

    /// <summary>
    /// Runs only for an event factory. The objective models are made near the start because the
    /// completion controller, the requirement controllers and both badge panels work on that same
    /// set.
    /// </summary>
    private void SetupEventFactory(FactoryBuildContext context, EventFactorySelectorModel events)
    {
        eventStates.CreateEventBadgeCompletionTimeController(events);
        var objectives = objectiveFactory.CreateEventObjectiveModels(context.Payload.EventObjectivesSavegame);
        // Gathers the parts of the factory that objectives are measured against. Warehouse and
        // Market must exist by now, as their levels are read here.
        var progress = new EventProgress(
            context.SlotsModel, context.SlotsController, context.ManagerPool, context.Warehouse.Level, context.Market.Level);
        objectiveFactory.CreateEventObjectiveCompletionController(
            objectives, context.Rewards, events, context.CurrencyReceived, context.Boosts);
        objectiveFactory.CreateRequirementControllers(objectives, progress, events);

        tutorials.CreateEventEndTutorial(events, context.Payload.AllFactoriesSavegame, context.Factory);
        var overview = badges.CreateCurrentEventFactoryBadgesPanel(events, context.Factory, context.Boosts, objectives);
        // The timer is given the panel of the badge overview, so the overview has to be created
        // first.
        hud.CreateEventFactoryHudTimerView(events, overview.Controller.Panel);
        badges.CreateBadgeReceivedPanel(events, context.Boosts, objectives);
    }
}
