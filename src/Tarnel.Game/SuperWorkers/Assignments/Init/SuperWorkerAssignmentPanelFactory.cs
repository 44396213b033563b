/*
 * Builds the staffing panel and the question panel that can open over it, and wires both to one
 * controller. The controller, the list and its entries share one panel model, so a single change
 * of workstation or staffing reaches them all. Each worker gets one entry here, and later redraws
 * only show, hide and rearrange these entries. The returned controller is what a workstation's
 * button uses to open the panel.
 */
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.SuperWorkers.Assignments.Views;
using Tarnel.Game.SuperWorkers.Cards.Init;
using Tarnel.Game.SuperWorkers.Cards.Views;
using Tarnel.Game.SuperWorkers.Overview;

namespace Tarnel.Game.SuperWorkers.Assignments.Init;

/// <summary>Makes the panels on which workstations are staffed.</summary>
public sealed class SuperWorkerAssignmentPanelFactory(
    SceneContext scene,
    SuperWorkerConfig config,
    ResourceIconsService icons,
    VisualsForAllFactoriesConfig visuals,
    SuperWorkerCardFactory cards,
    TutorialFactory tutorials,
    PanelFactory panels,
    PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    public SuperWorkerAssignmentPanelController CreateSuperWorkerAssignmentPanel(
        SuperWorkerCrew crew, SuperWorkerScreens screens, ITutorialModel tutorial)
    {
        var panel = panels.CreatePanel(stackable: false, useDarkFader: true);
        var alreadyAssigned = panels.CreatePanel(useDarkFader: true);
        var model = Own(new SuperWorkerAssignmentPanelModel(crew.Workers, crew.Assignments));
        var controller = new SuperWorkerAssignmentPanelController(model, crew.Assignments, panel, alreadyAssigned, EventBus);

        var question = SetupView(SuperWorkerAssignedPanelView.Template, view => (view.Visuals, view.Controller) = (visuals, controller));
        // One question panel serves all workers, so its card follows the controller's WorkerToMove
        // instead of being tied to one worker.
        cards.CreateCard(question.AvatarAnchor, new SuperWorkerSwappableStrategy(controller.WorkerToMove, screens.Upgrade));
        panelHelper.SetupStandingPanel(question, alreadyAssigned);

        var list = panelHelper.SetupStandingPanel(GetView(SuperWorkerAssignmentPanelView.Template), panel);
        // Locked workers get an entry too, because the best match may be one not found yet. The
        // list's Redraw looks entries up by worker id, so the dictionary has to be complete before
        // the list is set up, and two workers with the same id would make ToDictionary throw.
        var entries = crew.Workers.All.ToDictionary(worker => worker.Id, worker => CreateEntry(list.Node, worker, controller, screens));
        SetupView(list, view => (view.Model, view.Entries) = (model, entries));
        panelHelper.SetupOpenButton(list.OverviewButton, screens.Overview);
        foreach (var entry in entries.Values)
        {
            // The arrow is hung on each entry, but the list activates only the parent in the entry
            // of the collection's first worker.
            tutorials.SetupTutorialView(tutorial, new TutorialPlacement(entry.TutorialArrowParent));
        }

        return controller;
    }

    private SuperWorkerAssignmentItemView CreateEntry(
        Node panel, SuperWorkerBundle worker, SuperWorkerAssignmentPanelController controller, SuperWorkerScreens screens) =>
        SetupView(SuperWorkerAssignmentItemView.Template, view =>
        {
            view.SetParent(panel);
            (view.Config, view.ResourceIcons, view.Visuals) = (config, icons, visuals);
            (view.Controller, view.Screens, view.Worker) = (controller, screens, worker);
            // The card hangs on the anchor that the template has made, and the entry's Redraw uses
            // Card, so it is set here with the other properties.
            view.Card = cards.CreateCard(view.AvatarAnchor, new SuperWorkerOverviewItemSetupStrategy(worker, screens.Upgrade));
        });
}
