namespace Tarnel.Game.SuperWorkers;

/// <summary>All super workers of a scene, in the order of the catalogue.</summary>
public sealed class SuperWorkerBundleController(IReadOnlyList<SuperWorkerBundle> bundles)
{
    public IReadOnlyList<SuperWorkerBundle> All => bundles;

    /// <summary>Fires at once, and whenever any worker's level or cards have changed.</summary>
    public IObservable<Unit> Changes => bundles.Select(bundle => bundle.Changes.Skip(1)).Merge().Merge(Observable.Return(Unit.Default));

    public IObservable<bool> IsUpgradeAvailable => Changes.Select(_ => bundles.Any(bundle => bundle.CanUpgrade)).DistinctUntilChanged();

    public SuperWorkerBundle this[SuperWorker worker] => Find(worker) ?? throw new KeyNotFoundException($"No super worker {worker}.");

    public SuperWorkerBundle? Find(SuperWorker worker) => bundles.FirstOrDefault(bundle => bundle.Id == worker);
}
