namespace Tarnel.Game.SuperWorkers;

/// <summary>An epic worker, who is equally good at every product and has an ability.</summary>
public sealed class EpicSuperWorkerModel(SuperWorker worker, ISuperWorkerData data) : AbstractSuperWorkerModel(worker, data)
{
    public SuperWorkerAbility SuperWorkerAbility { get; } = data.GetSuperWorkerAbility(worker);

    public double GetEffectDurationSeconds() => Data.GetEpicEffectTimeSeconds(SuperWorker);
}
