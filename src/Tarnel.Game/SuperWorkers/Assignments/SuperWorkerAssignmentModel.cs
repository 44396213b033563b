using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.SuperWorkers.Assignments;

/// <summary>The workstations of all factories, regular and event, as places for super workers.</summary>
public sealed class SuperWorkerAssignmentModel : AbstractModel
{
    private readonly ReactiveCollection<WorkstationSuperWorkerAssignmentModel> _models;

    public SuperWorkerAssignmentModel(IEnumerable<WorkstationSuperWorkerAssignmentModel> models) =>
        _models = new ReactiveCollection<WorkstationSuperWorkerAssignmentModel>(models).AddTo(Disposer);

    /// <summary>Every workstation there is, and then each one as it is built.</summary>
    public IObservable<WorkstationSuperWorkerAssignmentModel> PresentAndAdded =>
        Observable.Defer(() => _models.ObserveAdd().StartWith([.. _models]));

    /// <summary>The worker of every workstation, and then each new one.</summary>
    public IObservable<SuperWorker> AssignedWorkers => PresentAndAdded.SelectMany(model => model.AssignedSuperWorker);

    public WorkstationSuperWorkerAssignmentModel? FindWorkstationAssignmentModel(SuperWorker worker) =>
        _models.FirstOrDefault(model => model.AssignedSuperWorker.Value == worker);

    public bool IsSuperWorkerAssigned(SuperWorker worker) => FindWorkstationAssignmentModel(worker) is not null;

    public WorkstationSuperWorkerAssignmentModel? FindBySlot(Factory factory, int slot) =>
        FindByFactory(factory).FirstOrDefault(model => model.Workstation == slot);

    public IEnumerable<WorkstationSuperWorkerAssignmentModel> FindByFactory(Factory factory) =>
        _models.Where(model => model.Factory == factory);

    public void Add(WorkstationSuperWorkerAssignmentModel model) => _models.Add(model);

    public void Remove(WorkstationSuperWorkerAssignmentModel model) => _models.Remove(model);
}
