using Tarnel.Game.Framework.Helpers;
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
    public SuperWorkerBundle? BestMatch
    {
        get
        {
            SuperWorkerBundle? best = null;
            foreach (var worker in workers.All)
            {
                if (worker.Model is SuperWorkerModel specialist && specialist.AssociatedResource == ResourceInWorkstation
                    && (best is null || worker.Id > best.Id))
                {
                    best = worker;
                }
            }

            return best != Assigned ? best : null;
        }
    }

    /// <summary>All other workers found so far: the idle before the busy, then the strong before the weak.</summary>
    public List<SuperWorkerBundle> Collection
    {
        get
        {
            var (assigned, best) = (Assigned, BestMatch);
            List<SuperWorkerBundle> others = [.. workers.All.Where(worker => worker.IsUnlocked && worker != assigned && worker != best)];
            return others.SortStably(IdleThenStrongest);
        }
    }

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

    private int IdleThenStrongest(SuperWorkerBundle one, SuperWorkerBundle other)
    {
        var busy = IsBusy(one).CompareTo(IsBusy(other));
        var power = other.Model.ProductionBoostFactor.Value.CompareTo(one.Model.ProductionBoostFactor.Value);
        return busy != 0 ? busy : power != 0 ? power : ((int)other.Model.Rarity).CompareTo((int)one.Model.Rarity);
    }

    private bool IsBusy(SuperWorkerBundle worker) => assignments.Model.IsSuperWorkerAssigned(worker.Id);
}
