/*
 * Wires up the guidance around an event: its unlocking, the arrows that lead to it, and the
 * screens for its start and end. Both screens are built alike, from a panel, a controller that
 * opens it and a view, which SetupStandingPanel joins to the panel by its continue button. When
 * the end screen closes, its controller calls back into the functions passed from here, first to
 * free the super workers and then to leave.
 */
using Tarnel.Game.EventFactories.Announcements.Views;
using Tarnel.Game.EventFactories.Badges;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.WorldMap;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Prestige;
using Tarnel.Game.SuperWorkers.Assignments.Init;

namespace Tarnel.Game.EventFactories.Announcements.Init;

/// <summary>Makes what unlocks events, points the way into one, and marks its start and its end.</summary>
public sealed class EventFactoryTutorialFactory(
    SceneContext scene,
    TutorialFactory tutorials,
    EventBadgesConfig config,
    ISceneManagementService scenes,
    SuperWorkerAssignmentFactory assignments,
    VisibleFactory visibles,
    PanelFactory panels,
    PanelHelperFactory panelHelper) : AbstractTutorialStepFactory(scene, tutorials)
{
    public TutorialModel CreateFeatureTutorialModel(Factory factory) => Model(Records.EventFactoryUnlockedTutorialSavegame, factory);

    /// <summary>
    /// The best prestige net worth stands in for a finished prestige: the controller unlocks events
    /// once it is above zero.
    /// </summary>
    public void CreateEventFactoryFeatureUnlockTutorialController(TutorialBaseModel feature, SlotsModel slots, PrestigeSavegame prestige) =>
        Own(new EventFactoryFeatureUnlockTutorialController(feature, EventBus, slots, prestige.BestPrestigeNetworthSavegame.Amount));

    /// <summary>
    /// Follows the same signal that opens the start screen, so it depends on events being unlocked
    /// and the start not yet seen.
    /// </summary>
    public void CreateEventFactoryStartArrowTutorial(EventFactorySelectorModel events, ITutorialModel feature, Node target) =>
        CreateArrow(target, events.IsStartUnseen(feature));

    /// <summary>
    /// Unlike the start arrow, this one asks neither whether events are unlocked nor whether the
    /// start was seen. WasOpened is read when the event state emits and is not watched itself.
    /// </summary>
    public void CreateOpenFactoryArrowTutorial(EventFactorySelectorModel events, Node target, AllFactoriesSavegame factories) =>
        CreateArrow(
            target,
            events.CurrentEventState.Select(state =>
                state == EventFactoryState.Running && !factories.AllEventFactories.Any(saved => saved.WasOpened)));

    public void CreateEventStartTutorial(EventFactorySelectorModel events, MapCameraFocusModel camera, Node island, ITutorialModel feature)
    {
        var panel = panels.CreatePanel();
        var screen = SetupView(EventFactoryStartView.Template, view => (view.Events, view.Config) = (events, config));
        panelHelper.SetupStandingPanel(screen, panel, screen.ContinueButton);
        Own(new EventFactoryStartMapController(events, feature, panel, camera, island, EventBus));
    }

    /// <summary>For the event factory itself, the map and the skill tree.</summary>
    public void CreateEventEndTutorial(EventFactorySelectorModel events, AllFactoriesSavegame factories, Factory openFactory)
    {
        var panel = panels.CreatePanel();
        // The controller is made before the view because the view shows its EndedEvent. Leave and
        // FreeSuperWorkers are handed over as delegates and run only after the panel has closed.
        var controller = Own(new EventFactoryEndController(events, factories, panel, EventBus, () => Leave(openFactory), FreeSuperWorkers));
        var screen = SetupView(EventFactoryEndView.Template, view => (view.EndedEvent, view.Config) = (controller.EndedEvent, config));
        panelHelper.SetupStandingPanel(screen, panel, screen.ContinueButton);

        // Made only now, so that it knows the workstations bought since the scene was built.
        void FreeSuperWorkers(Factory factory) =>
            assignments.CreateSuperWorkerAssignmentController(factories, openFactory).UnassignAllFromFactory(factory);
    }

    private void Leave(Factory openFactory)
    {
        // In the game scene the general factory is loaded in place of the open one. In other
        // scenes a player whose open factory is a regular one stays where they are.
        if (CurrentScene == Scenes.Game)
        {
            scenes.LoadFactory(Factory.GeneralFactory);
        }
        else if (openFactory.IsEventFactory())
        {
            // The game scene then finds its event over, and leaves by itself.
            scenes.SwitchToGameScene(wasAdditiveSceneClosed: true);
        }
    }

    /// <summary>
    /// The visible model links condition and arrow: each value the observable emits is written to
    /// it, and until the first one it keeps the state it was created with.
    /// </summary>
    private void CreateArrow(Node target, IObservable<bool> isVisible)
    {
        var visible = visibles.CreateVisibleModel();
        Own(isVisible.Subscribe(visible.SetVisible));
        Tutorials.SetupTutorialArrowView(target, visible);
    }
}
