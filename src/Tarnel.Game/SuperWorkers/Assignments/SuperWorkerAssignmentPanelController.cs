/*
 * Carries the player's choices on the assignment panel over to the assignment controller. Open
 * records the workstation, and Assign then either staffs it at once or opens the question, whose
 * answer arrives through ConfirmMove. Both ways end in PutToWork, which reads the workstation
 * recorded by the last Open.
 */
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.SuperWorkers.Assignments;

/// <summary>Staffs a workstation from the assignment panel. It asks before it takes a worker from another one.</summary>
public sealed class SuperWorkerAssignmentPanelController(
    SuperWorkerAssignmentPanelModel model,
    SuperWorkerAssignmentController assignments,
    PanelController panel,
    PanelController alreadyAssignedPanel,
    IEventBus eventBus)
{
    /// <summary>
    /// Set only when a busy worker is chosen, and not cleared after the move, so it holds null just
    /// until the first question.
    /// </summary>
    private readonly ReactiveProperty<SuperWorkerBundle?> _workerToMove = new(null);

    public SuperWorkerAssignmentPanelModel Model => model;

    /// <summary>The worker whom the player was last asked about.</summary>
    public IReadOnlyReactiveProperty<SuperWorkerBundle?> WorkerToMove => _workerToMove;

    /// <summary>What a tap on a workstation's super-worker button does.</summary>
    public void Open(int workstation, Resource resource)
    {
        // The workstation and its product are set before the panel opens, so that it opens on the
        // right content. The model notifies even if the number is the same as last time.
        model.SetWorkstationToAssign(workstation, resource);
        panel.Open();
    }

    /// <summary>
    /// The search covers all factories, so a worker busy in another factory, or at another slot of
    /// this one, raises the question too.
    /// </summary>
    public void Assign(SuperWorkerBundle worker)
    {
        if (model.WorkplaceOf(worker) is null)
        {
            PutToWork(worker);
        }
        else
        {
            _workerToMove.Value = worker;
            alreadyAssignedPanel.Open();
        }
    }

    public void ConfirmMove()
    {
        alreadyAssignedPanel.Close(CloseSource.UiInteraction);
        PutToWork(_workerToMove.Value ?? throw new InvalidOperationException("No super worker waits to be moved."));
    }

    public void Unassign(SuperWorkerBundle worker) => assignments.UnassignSuperWorker(worker.Id);

    private void PutToWork(SuperWorkerBundle worker)
    {
        // This frees the worker's old workstation before it fills the new one. Moving a worker
        // from slot 2 to slot 5 leaves slot 2 empty and replaces whoever was at slot 5, without a
        // question about that second worker.
        assignments.AssignSuperWorkerInCurrentFactory(worker.Id, model.WorkstationToAssign);
        eventBus.Publish(new PlayAudioEvent(AudioName.UIInteract));
    }
}
