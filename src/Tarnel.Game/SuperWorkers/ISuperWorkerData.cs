using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.SuperWorkers;

/// <summary>What the tables say about each super worker.</summary>
public interface ISuperWorkerData
{
    SuperWorkerRarity GetRarity(SuperWorker worker);

    /// <summary>The product that the worker is best at. Epic workers have none.</summary>
    Resource GetAssociatedResource(SuperWorker worker);

    double GetProductionBoostFactor(SuperWorker worker, int level);

    double GetEpicEffectTimeSeconds(SuperWorker worker);

    double GetCooldownSeconds(SuperWorker worker);

    double GetAssociatedResourceBoostFactor();

    SuperWorkerAbility GetSuperWorkerAbility(SuperWorker worker);
}
