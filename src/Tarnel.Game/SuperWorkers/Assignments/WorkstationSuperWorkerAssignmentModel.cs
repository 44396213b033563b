/*
 * Ties one workstation's savegame record to its factory and lets others watch who works there.
 * Reads and writes both go through the record's SuperWorkerId, so a change is in the savegame data
 * as soon as it is made.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.SuperWorkers.Assignments;

/// <summary>Who works at one workstation of any factory.</summary>
public sealed class WorkstationSuperWorkerAssignmentModel : AbstractModel
{
    private readonly WorkstationSavegame _savegame;

    public WorkstationSuperWorkerAssignmentModel(WorkstationSavegame savegame, Factory factory)
    {
        _savegame = savegame;
        Factory = factory;
        // Slot is read once, so the number stays fixed for the life of this model.
        Workstation = savegame.Slot.Value;
        AssignedSuperWorker = savegame.SuperWorkerId.ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public Factory Factory { get; }

    /// <summary>The slot number.</summary>
    public int Workstation { get; }

    public IReadOnlyReactiveProperty<SuperWorker> AssignedSuperWorker { get; }

    /// <summary>
    /// This does not check whether the worker is already at another workstation.
    /// SuperWorkerAssignmentController keeps that rule by freeing the old place first, so
    /// assignments should go through it.
    /// </summary>
    public void SetAssignedSuperWorker(SuperWorker worker) => _savegame.SuperWorkerId.Value = worker;
}
