/*
 * Looks up super worker facts in three tables: one row per worker, a list of named parameters, and
 * boosts by level. Rarity links them, since it picks the boost column and decides whether a worker
 * has an associated product. The factory hands this object to the worker models as their data
 * source.
 */
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.SuperWorkers;

/// <summary>Answers from the super worker tables. As duration data it gives the cooldown of a worker's ability.</summary>
public sealed class SuperWorkerImporter(SuperWorkerEntity workers, SuperWorkerChestParamsEntity parameters, PowerBoostEntity powerBoosts)
    : AbstractImporter, ISuperWorkerData, IDurationData
{
    /// <summary>
    /// The tables are checked on construction, so a missing one shows up there and not at the first
    /// lookup.
    /// </summary>
    private readonly SuperWorkerEntity _workers = workers.OrThrowIfMissing("_superWorkerEntity");
    private readonly SuperWorkerChestParamsEntity _parameters = parameters.OrThrowIfMissing("_superWorkerChestParamsEntity");
    private readonly PowerBoostEntity _powerBoosts = powerBoosts.OrThrowIfMissing("_powerBoostEntity");

    /// <summary>
    /// Rows are found by the enum's number. The cast accepts undefined numbers, which only fail
    /// later, in the switch of GetProductionBoostFactor.
    /// </summary>
    public SuperWorkerRarity GetRarity(SuperWorker worker) => (SuperWorkerRarity)_workers[(int)worker].RarityType;

    public SuperWorkerAbility GetSuperWorkerAbility(SuperWorker worker) => (SuperWorkerAbility)_workers[(int)worker].AbilityType;

    /// <summary>
    /// Throws for None and for epic workers, so callers must check the rarity first.
    /// </summary>
    public Resource GetAssociatedResource(SuperWorker worker)
    {
        if (worker == SuperWorker.None)
        {
            throw new InvalidOperationException("Superworker was " + worker);
        }

        return GetRarity(worker) == SuperWorkerRarity.Epic
            ? throw new InvalidOperationException("Epic superworkers don't have an associated resource.")
            : (Resource)_workers[(int)worker].AssociatedResource;
    }

    public double GetProductionBoostFactor(SuperWorker worker, int level)
    {
        // Levels past the table's end use its last row: with 10 rows, level 12 reads row 9.
        // Negative levels are not clamped.
        var row = _powerBoosts[Math.Min(level, _powerBoosts.Count - 1)];
        return GetRarity(worker) switch
        {
            SuperWorkerRarity.Common => row.CommonPowerBoost,
            SuperWorkerRarity.Rare => row.RarePowerBoost,
            SuperWorkerRarity.Epic => row.EpicPowerBoost,
            var rarity => throw new ArgumentOutOfRangeException(nameof(worker), rarity, "Unknown rarity"),
        };
    }

    /// <summary>
    /// The worker is ignored here and in GetCooldownSeconds: one parameter serves them all.
    /// </summary>
    public double GetEpicEffectTimeSeconds(SuperWorker worker) => _parameters.ValueOf("EpicEffectTimeSeconds");

    public double GetCooldownSeconds(SuperWorker worker) => _parameters.ValueOf("CooldownSeconds");

    public double GetAssociatedResourceBoostFactor() => _parameters.ValueOf("AssociatedResourceFactor");

    /// <summary>
    /// The identifier is the worker's enum number, such as 10 for F0_E_Thor.
    /// </summary>
    public double GetDurationInSeconds(int dataIdentifier) => GetCooldownSeconds((SuperWorker)dataIdentifier);
}
