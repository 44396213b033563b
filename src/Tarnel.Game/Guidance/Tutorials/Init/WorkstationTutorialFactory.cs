using Tarnel.Game.Guidance.Tutorials.Steps;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Managers.Views;
using Tarnel.Game.Production.Outputs.Views;
using Tarnel.Game.Production.Workstations;

namespace Tarnel.Game.Guidance.Tutorials.Init;

/// <summary>Builds the steps that take place at a workstation: the first teaches each control, and the others follow it.</summary>
public sealed class WorkstationTutorialFactory(SceneContext scene, TutorialFactory tutorials)
    : AbstractTutorialStepFactory(scene, tutorials)
{
    public void CreateTutorials(Factory factory, Workstation workstation, ManagerPoolController pool)
    {
        var view = workstation.View;
        if (workstation.Slot > 1)
        {
            CreateUnlockAfterFirstReimportActivationTutorial(
                factory, view.ChooseOutputView, workstation.Slot == 2 ? "ChooseOutputTutorialWorkstation2" : "ChooseOutputTutorial");
            return;
        }

        CreateWorkstationManagerTutorial(factory, view.ManagerView, pool);
        CreateWorkstationWorkerTransporterTutorial(factory, view.ProductionView.ProductionButton);
        CreateWorkstationLevelTutorial(factory, workstation);
        CreateChooseOutputTutorial(factory, view.ChooseOutputView);
    }

    private void CreateWorkstationWorkerTransporterTutorial(Factory factory, Button productionButton) => Show(
        new WorkstationWorkerTutorialController(Model(Records.WorkstationworkerTutorialSavegame, factory), EventBus),
        TutorialPlacement.Revealing(productionButton) with { Button = productionButton });

    /// <summary>
    /// The level button stands on the floor from the start, and its panel shows the levels to come; only the panel's upgrade button
    /// and the tap on the machine, which opens the same panel, wait for the step. A second view at the upgrade button points there
    /// while the panel is open.
    /// </summary>
    private void CreateWorkstationLevelTutorial(Factory factory, Workstation workstation)
    {
        var (view, panel) = (workstation.View, workstation.LevelUpPanel.View);
        var upgrade = panel.UpgradeButton;
        var step = Show(
            new WorkstationLevelTutorialController(
                Model(Records.WorkstationLevelTutorialSavegame, factory), EventBus, workstation.LevelModel),
            new TutorialPlacement(view.LevelView.Button) { Features = [panel.PurchaseParent], Button = upgrade });
        Tutorials.SetupTutorialView(step, new TutorialPlacement(upgrade) { Features = [view.ForceTouchButton] });
    }

    private void CreateWorkstationManagerTutorial(Factory factory, ManagerView post, ManagerPoolController pool)
    {
        var eventRecord = Tutorials.AllEventFactoryTutorialsSavegame.WorkstationManagerTutorialSavegame;
        var model = ManagerModel(Records.WorkstationManagerTutorialSavegame, eventRecord, factory);
        Show(new WorkstationManagerTutorialController(model, EventBus, post.Model, pool), HiringAt(post));
    }

    // The first workstation shows its sell button from the start, beside the cash box it fills; only the way down the column
    // waits for the step. The workstations below it gain both buttons together once the player has sent goods down.
    private void CreateChooseOutputTutorial(Factory factory, ChooseOutputStorageView output) => Show(
        new ChooseOutputTutorialController(ReimportModel(Records.ChooseOutputTutorialSavegame, factory), EventBus),
        new TutorialPlacement(output.OutputLeft) { Features = [output.ParentLeft], Button = output.OutputLeft });

    private void CreateUnlockAfterFirstReimportActivationTutorial(Factory factory, ChooseOutputStorageView output, string highlight)
    {
        var model = ReimportModel(Records.UnlockAfterFirstReimportActivationtutorialSavegame, factory);
        Show(
            new UnlockAfterFirstReimportActivationTutorial(model, EventBus),
            new TutorialPlacement
            {
                Features = [output.ParentLeft, output.OutputRight],
                Highlights =
                [
                    .. output.OutputLeft.GetHighlights(highlight),
                    .. output.OutputRight.GetHighlights(highlight),
                ],
            });
    }
}
