using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.SuperWorkers.Assignments;

/// <summary>The workstation that the assignment panel is about, and how the workers stand to it.</summary>
public sealed class SuperWorkerAssignmentPanelModel(SuperWorkerBundleController workers, SuperWorkerAssignmentController assignments)
    : AbstractModel
{
    private readonly ReactiveProperty<int> _workstation = new(0);

    public int WorkstationToAssign => _workstation.Value;

    public Resource ResourceInWorkstation { get; private set; }

    public SuperWorkerBundle? Assigned => workers.Find(assignments.FindSuperWorkerInCurrentFactory(WorkstationToAssign));

    /// <summary>The specialist for the workstation's product, found or not, unless it works here already.</summary>
    public SuperWorkerBundle? BestMatch => workers.All
        .Where(worker => worker.Model is SuperWorkerModel specialist && specialist.AssociatedResource == ResourceInWorkstation)
        .MaxBy(worker => worker.Id) is { } best && best != Assigned ? best : null;

    /// <summary>All other workers found so far: the idle before the busy, then the strong before the weak.</summary>
    public IEnumerable<SuperWorkerBundle> Collection => workers.All
        .Where(worker => worker.IsUnlocked && worker != Assigned && worker != BestMatch)
        .OrderBy(worker => assignments.Model.IsSuperWorkerAssigned(worker.Id))
        .ThenByDescending(worker => worker.Model.ProductionBoostFactor.Value)
        .ThenByDescending(worker => worker.Model.Rarity);

    /// <summary>Fires with each opening, and whenever a worker has moved, risen or been found.</summary>
    public IObservable<Unit> Changes =>
        Observable.Merge(_workstation.AsUnit(), assignments.Model.AssignedWorkers.AsUnit(), workers.Changes);

    public WorkstationSuperWorkerAssignmentModel? WorkplaceOf(SuperWorkerBundle worker) =>
        assignments.Model.FindWorkstationAssignmentModel(worker.Id);

    public void SetWorkstationToAssign(int workstation, Resource resource)
    {
        ResourceInWorkstation = resource;
        _workstation.SetValueAndForceNotify(workstation);
    }
}
