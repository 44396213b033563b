using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.SuperWorkers.Tutorials.Init;

/// <summary>Makes the steps that lead to the first chest, the first assignment and the first upgrade.</summary>
public sealed class SuperWorkerTutorialFactory(SceneContext scene, TutorialFactory tutorials, ChestConfig config)
    : AbstractTutorialStepFactory(scene, tutorials)
{
    public TutorialBaseModel CreateChestClaimedOnceTutorial(
        Factory factory, SuperWorkerBundleController workers, SlotsModel slots, params IEnumerable<TutorialPlacement> placements) =>
        Show(new ChestClaimedOnceTutorialController(ChestModel(factory), EventBus, workers, slots, config), placements);

    /// <summary>Hides what leads to the super workers until chests have been introduced in a factory.</summary>
    public void CreateUnlockSuperWorkersTutorial(Factory factory, params IReadOnlyList<Node> features) =>
        Tutorials.SetupTutorialView(ChestModel(factory), new TutorialPlacement { Features = features });

    public TutorialModel CreateHasAssignedSuperWorkerTutorialModel(Factory factory) =>
        Tutorials.CreateGlobalTutorialModel(Records.HasAssignedSuperWorkerTutorialSavegame, factory);

    public TutorialBaseModel CreateHasAssignedSuperWorkerTutorial(Factory factory, SuperWorkerCrew crew) => Show(
        new HasAssignedSuperWorkerTutorialController(
            CreateHasAssignedSuperWorkerTutorialModel(factory), EventBus, crew.Workers, crew.Assignments.Model));

    public TutorialBaseModel CreateUpgradeSuperWorkerTutorial(
        Factory factory, SuperWorkerBundleController workers, ITutorialModel assignTutorial, IEnumerable<Node> arrowParents)
    {
        // Unsaved, and like the other super-worker steps it runs in an event factory too.
        var model = Tutorials.CreateTutorialModelWithNoOverridesEventBehaviour(TutorialState.BeforeTutorial, factory);
        return Show(
            new SuperWorkerUpgradeTutorialController(model, EventBus, workers, assignTutorial),
            arrowParents.Select(parent => new TutorialPlacement(parent)));
    }

    private TutorialModel ChestModel(Factory factory) =>
        Tutorials.CreateGlobalTutorialModel(Records.ChestClaimedOnceTutorialSavegame, factory);
}
