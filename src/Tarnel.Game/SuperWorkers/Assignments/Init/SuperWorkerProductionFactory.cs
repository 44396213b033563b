/*
 * Connects one workstation to the super-worker system. It gets the workstation's assignment model
 * and gives that same model to the production controller, the ability view and the seat button. A
 * change of worker made through the panel therefore reaches the boost, the ability and the button
 * without further calls between them.
 */
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Production.Workstations;
using Tarnel.Game.SuperWorkers.Abilities.Views;
using Tarnel.Game.SuperWorkers.Assignments.Views;

namespace Tarnel.Game.SuperWorkers.Assignments.Init;

/// <summary>
/// Makes a workstation a place for super workers: their boost, the button that brings one, and the button of its ability.
/// </summary>
public sealed class SuperWorkerProductionFactory(SceneContext scene, SuperWorkerConfig config, TutorialFactory tutorials)
    : AbstractFactory(scene)
{
    public void SetupWorkstation(
        Workstation workstation, SuperWorkerCrew crew, SuperWorkerAssignmentPanelController panel, ITutorialModel tutorial)
    {
        // This reuses the model already held for the slot in the current factory, such as one
        // loaded from the savegame, and adds one only for a new slot. It comes first because
        // everything below needs it.
        var assignment = crew.Assignments.AddUniqueAssignment(workstation.Savegame);
        Own(new SuperWorkerProductionController(crew.Workers, assignment, workstation.ProductionModel, workstation.ActiveRecipeModel));
        SetupView(SuperWorkerActivationView.Template, view =>
        {
            view.SetParent(workstation.View.SuperWorkerAbilityParent);
            (view.Config, view.Abilities, view.Assignment) = (config, crew.Abilities, assignment);
        });
        var button = SetupView(OpenSuperWorkerAssignmentPanelView.Template, view =>
        {
            view.SetParent(workstation.View.SuperWorkerSeat);
            (view.Config, view.Workers, view.Assignment, view.Workstation, view.Panel) =
                (config, crew.Workers, assignment, workstation, panel);
        });
        tutorials.SetupTutorialView(tutorial, TutorialPlacement.Revealing(button.Node));
    }
}
