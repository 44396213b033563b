using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.SuperWorkers.Assignments;

/// <summary>The one place that puts super workers to work and takes them off it. No worker is ever at two workstations.</summary>
public sealed class SuperWorkerAssignmentController : AbstractController
{
    /// <param name="model">The workstations of all factories.</param>
    /// <param name="factory">The current factory.</param>
    /// <param name="slots">If given, workstations that the current factory loses free their workers.</param>
    public SuperWorkerAssignmentController(SuperWorkerAssignmentModel model, Factory factory, SlotsModel? slots)
    {
        Model = model;
        CurrentFactory = factory;
        slots?.FilledSlots.Subscribe(RemoveAssignmentsBeyond).AddTo(Disposer);
    }

    public SuperWorkerAssignmentModel Model { get; }

    public Factory CurrentFactory { get; }

    /// <summary>The model of a workstation of the current factory, which is made if the workstation is new.</summary>
    public WorkstationSuperWorkerAssignmentModel AddUniqueAssignment(WorkstationSavegame savegame)
    {
        if (Model.FindBySlot(CurrentFactory, savegame.Slot.Value) is not { } assignment)
        {
            assignment = new WorkstationSuperWorkerAssignmentModel(savegame, CurrentFactory).AddTo(Disposer);
            Model.Add(assignment);
        }

        return assignment;
    }

    /// <summary>The worker leaves its old workstation, and whoever held the new one is out of work.</summary>
    public void AssignSuperWorkerInCurrentFactory(SuperWorker worker, int slot)
    {
        UnassignSuperWorker(worker);
        Model.FindBySlot(CurrentFactory, slot)?.SetAssignedSuperWorker(worker);
    }

    public void UnassignSuperWorker(SuperWorker worker) =>
        Model.FindWorkstationAssignmentModel(worker)?.SetAssignedSuperWorker(SuperWorker.None);

    public void UnassignAllFromFactory(Factory factory)
    {
        foreach (var assignment in Model.FindByFactory(factory))
        {
            assignment.SetAssignedSuperWorker(SuperWorker.None);
        }
    }

    public SuperWorker FindSuperWorkerInCurrentFactory(int slot) =>
        Model.FindBySlot(CurrentFactory, slot)?.AssignedSuperWorker.Value ?? SuperWorker.None;

    /// <summary>Null while the worker is out of work or in another factory.</summary>
    public int? FindSlotInCurrentFactory(SuperWorker worker) =>
        Model.FindWorkstationAssignmentModel(worker) is { } assignment && assignment.Factory == CurrentFactory
            ? assignment.Workstation
            : null;

    private void RemoveAssignmentsBeyond(int lastSlot)
    {
        foreach (var assignment in Model.FindByFactory(CurrentFactory).Where(assignment => assignment.Workstation > lastSlot).ToList())
        {
            assignment.SetAssignedSuperWorker(SuperWorker.None);
            assignment.Dispose();
            Model.Remove(assignment);
        }
    }
}
