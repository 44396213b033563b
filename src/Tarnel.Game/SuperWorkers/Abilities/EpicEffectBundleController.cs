using Tarnel.Game.SuperWorkers.Assignments;

namespace Tarnel.Game.SuperWorkers.Abilities;

/// <summary>Holds the abilities of the open factory, and stops one when its worker leaves the workstation.</summary>
public sealed class EpicEffectBundleController : AbstractController
{
    private readonly ReactiveProperty<IReadOnlyList<EpicEffectController>> _effects = new([]);

    public EpicEffectBundleController(SuperWorkerAssignmentModel assignments) => assignments.PresentAndAdded
        .SelectMany(assignment => assignment.AssignedSuperWorker.Pairwise())
        .Subscribe(change => FindEffect(change.Previous)?.Deactivate())
        .AddTo(Disposer);

    /// <summary>The abilities need the market, so they come after the workstations that show them.</summary>
    public void SetEffects(params IReadOnlyList<EpicEffectController> effects) => _effects.Value = effects;

    public EpicEffectController? FindEffect(SuperWorker worker) =>
        _effects.Value.FirstOrDefault(effect => effect.Model.SuperWorker == worker);

    /// <summary>The ability of whoever works at a workstation, or null while that is no epic worker.</summary>
    public IObservable<EpicEffectController?> EffectsAt(WorkstationSuperWorkerAssignmentModel assignment) =>
        assignment.AssignedSuperWorker.CombineLatest(_effects, (worker, _) => FindEffect(worker));
}
