/*
 * Creates the event selector first, because nearly everything after it depends on it. The selector
 * goes to the two notification schedulers and, through the context, to EventSetup, which adds what
 * the current kind of factory needs. One friends controller then serves both the progress marks at
 * the workstations and the social panel. The epic ability effects and the map tutorial come last
 * and use objects that earlier steps left in the context.
 */
using Tarnel.Game.Backend.FriendProgress.Init;
using Tarnel.Game.Backend.Persons.Init;
using Tarnel.Game.Backend.SocialPanel.Init;
using Tarnel.Game.EventFactories.Schedule.Init;
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.SuperWorkers.Abilities.Init;
using Tarnel.Game.Telemetry.Push.Schedulers;

namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Makes the event, the social features and the epic abilities.</summary>
public sealed class EventFactoryStep(
    EventFactoryStateFactory eventStates,
    RecipeUpgradeNotificationScheduler researchNotifications,
    BarrierUnlockNotificationScheduler barrierNotifications,
    EventSetup eventSetup,
    PersonFactory persons,
    FriendProgressFactory friendProgress,
    FeatureTutorialFactory tutorials,
    PlayfabSocialFactory social,
    EpicSuperWorkerFactory epics) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.EventSelector = eventStates.CreateEventFactorySelector(context.Payload.AllEventsSavegame, context.Factory);
        // The schedulers are injected before any selector exists, so they receive it through a
        // property here.
        researchNotifications.EventFactorySelectorModel = barrierNotifications.EventFactorySelectorModel = context.EventSelector;
        // EventSetup reads context.EventSelector, so it cannot run before the assignment above.
        eventSetup.Run(context);

        var friends = persons.CreatePlayfabFriendsController();
        // Keyed by slot number so that a friend's progress can be placed at the matching table.
        // Two tables with the same number would make ToDictionary throw.
        var anchors = context.Background.WorkstationTableViews.ToDictionary(table => table.SlotNumber, table => table.SocialAnchor);
        friendProgress.CreateFriendProgressOnWorkstations(
            context.Factory, anchors, friends, context.CameraMovement.Controller, context.EventSelector);
        var socialPanel = social.CreateSocialPanelBundle(friends, context.SocialBoost, context.Hud.Slot(HudSlot.Social));
        var socialTutorial = social.CreateSocialPanelTutorial(context.Payload, context.Factory, socialPanel);

        epics.CreateEffects(
            context.Payload.SuperWorkerFeatureSavegame,
            context.Crew,
            context.SlotsController,
            context.MarketCounter,
            context.BoostLightning);
        // Takes the social tutorial made above, so the social panel has to be built first.
        tutorials.CreateEnterMapOnceTutorialController(context.Factory, context.MapButton, socialTutorial);
    }
}
