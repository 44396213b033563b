/*
 * Keeps a super worker's boost and unlocked state as observable values, which others read through
 * read-only views and change through the two setters. The boost is looked up in the data by worker
 * and level.
 */
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.SuperWorkers;

/// <summary>What super workers of every rarity have in common.</summary>
public abstract class AbstractSuperWorkerModel : AbstractModel, ISuperWorker
{
    private readonly ReactiveProperty<double> _productionBoostFactor;
    private readonly ReactiveProperty<bool> _isUnlocked;

    protected AbstractSuperWorkerModel(SuperWorker worker, ISuperWorkerData data)
    {
        SuperWorker = worker;
        Data = data;
        Rarity = data.GetRarity(worker);
        // Stays 0 until SetFactorsForLevel is first called.
        _productionBoostFactor = new ReactiveProperty<double>(0).AddTo(Disposer);
        _isUnlocked = new ReactiveProperty<bool>(false).AddTo(Disposer);
    }

    public SuperWorker SuperWorker { get; }

    public SuperWorkerRarity Rarity { get; }

    public IReadOnlyReactiveProperty<double> ProductionBoostFactor => _productionBoostFactor;

    public IReadOnlyReactiveProperty<bool> IsUnlocked => _isUnlocked;

    protected ISuperWorkerData Data { get; }

    /// <summary>
    /// Ignores the product here; a subclass overrides it where the boost depends on what is made.
    /// </summary>
    public virtual double GetBoostFactorFor(Resource product) => _productionBoostFactor.Value;

    /// <summary>
    /// Only looks the value up, so another level can be previewed without changing the current
    /// factor.
    /// </summary>
    public double GetProductionBoostAtLevel(int level) => Data.GetProductionBoostFactor(SuperWorker, level);

    public void SetFactorsForLevel(int level) => _productionBoostFactor.Value = GetProductionBoostAtLevel(level);

    public void SetIsUnlocked(bool isUnlocked) => _isUnlocked.Value = isUnlocked;
}
