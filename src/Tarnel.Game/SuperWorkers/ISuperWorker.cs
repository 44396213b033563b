using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.SuperWorkers;

/// <summary>One super worker: who it is, whether it has been found, and what it does for a workstation.</summary>
public interface ISuperWorker
{
    SuperWorker SuperWorker { get; }

    SuperWorkerRarity Rarity { get; }

    /// <summary>What the worker multiplies the batch of any product by.</summary>
    IReadOnlyReactiveProperty<double> ProductionBoostFactor { get; }

    IReadOnlyReactiveProperty<bool> IsUnlocked { get; }

    /// <summary>
    /// The factor of a workstation that makes <paramref name="product"/>. It changes only together with the production factor.
    /// </summary>
    double GetBoostFactorFor(Resource product);

    double GetProductionBoostAtLevel(int level);

    void SetFactorsForLevel(int level);

    void SetIsUnlocked(bool isUnlocked);
}
