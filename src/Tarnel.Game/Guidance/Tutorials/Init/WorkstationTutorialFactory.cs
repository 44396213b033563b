using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Widgets;
using Tarnel.Game.Framework;
using Tarnel.Game.Guidance.Tutorials.Steps;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Managers;

namespace Tarnel.Game.Guidance.Tutorials.Init;

/// <summary>Builds the steps that take place at the first workstation.</summary>
public sealed class WorkstationTutorialFactory(SceneContext scene, TutorialFactory tutorials) : AbstractTutorialStepFactory(scene, tutorials)
{
    public void CreateWorkstationWorkerTransporterTutorial(Factory factory, Button productionButton) => Show(
        new WorkstationWorkerTutorialController(Model(Records.WorkstationworkerTutorialSavegame, factory), EventBus),
        TutorialPlacement.Revealing(productionButton) with { Button = productionButton });

    public void CreateWorkstationLevelTutorial(Factory factory, LevelModel level, Node levelButton, Button upgradeButton) => Show(
        new WorkstationLevelTutorialController(Model(Records.WorkstationLevelTutorialSavegame, factory), EventBus, level),
        TutorialPlacement.Revealing(levelButton),
        new TutorialPlacement(upgradeButton) { Button = upgradeButton });

    public void CreateWorkstationManagerTutorial(
        Factory factory, AbstractManagerModel manager, ManagerPoolController pool, params IEnumerable<TutorialPlacement> placements)
    {
        var eventRecord = Tutorials.AllEventFactoryTutorialsSavegame.WorkstationManagerTutorialSavegame;
        var model = ManagerModel(Records.WorkstationManagerTutorialSavegame, eventRecord, factory);
        Show(new WorkstationManagerTutorialController(model, EventBus, manager, pool), placements);
    }
}
