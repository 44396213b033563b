/*
 * Builds the super workers' screens, then two ways to open their overview, a HUD button and a
 * building on the map, and last the tutorials that take both. The order follows the data: the
 * entries need the screens, and the tutorials need the entries. The map, HUD and camera focus come
 * from MapShellStep.
 */
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Panels.Init;
using Tarnel.Game.SuperWorkers.Assignments.Init;
using Tarnel.Game.SuperWorkers.Init;
using Tarnel.Game.SuperWorkers.Overview.Init;
using Tarnel.Game.SuperWorkers.Tutorials.Init;

namespace Tarnel.Game.Startup.Map;

/// <summary>Makes the super workers' building and screens.</summary>
public sealed class MapSuperWorkersStep(
    SuperWorkerFactory superWorkers,
    SuperWorkerAssignmentFactory assignment,
    SuperWorkerScreenFactory workerScreens,
    SuperWorkerTutorialFactory workerTutorials,
    TutorialFactory tutorials,
    SceneShopFactory shop) : IMapStep
{
    public void Run(MapBuildContext context)
    {
        var assignments = assignment.CreateSuperWorkerAssignmentController(context.Payload.AllFactoriesSavegame, context.CurrentFactory);
        // MapIdleEarnings has already made the workers if it priced an owned factory that is not
        // open, and reusing them keeps one bundle for the map. If the open factory is the only one
        // owned, the property is still null here and they are made now.
        var workers = context.SuperWorkers ??= superWorkers.CreateSuperWorkers(context.Payload.SuperWorkerFeatureSavegame);
        var screens = workerScreens.CreateScreens(
            workers, assignments.Model, button => shop.SetupOpenShopButton(button, context.SceneFacade, IapShopSection.SuperWorkerHeader));
        var button = workerScreens.CreateOpenSuperWorkerScreenButton(context.Hud.BottomHudParent, workers, screens.Overview);
        var building = workerScreens.CreateOpenSuperWorkerScreenBuilding(context.Map.SuperWorkersParent, workers, screens.Overview);

        // Falls back to the open factory when the focused one has no savegame.
        var factory = context.ContextFactory;
        workerTutorials.CreateUnlockSuperWorkersTutorial(factory, button.Node, building.Node);
        var upgrade = workerTutorials.CreateUpgradeSuperWorkerTutorial(
            factory,
            workers,
            workerTutorials.CreateHasAssignedSuperWorkerTutorialModel(factory),
            [button.Button, building.Button, .. screens.UpgradeArrowParents]);
        tutorials.CreateTutorialMapFocusController(upgrade, context.Map.GetFactoryFocusAnchor(Factory.GeneralFactory), context.CameraFocus);
    }
}
