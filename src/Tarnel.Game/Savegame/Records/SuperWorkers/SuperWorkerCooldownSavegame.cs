/*
 * Pairs the worker's id with its cooldown, which is kept as a DurationSavegame, where timed skills
 * use a TimedSavegame.
 */
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.SuperWorkers;

namespace Tarnel.Game.Savegame.Records.SuperWorkers;

/// <summary>The cooldown of an epic super worker's ability.</summary>
public sealed class SuperWorkerCooldownSavegame(SuperWorkerCooldownSavegameData data)
{
    public ReactiveProperty<SuperWorker> Id { get; } = new(data.Id, value => data.Id = value);
    public DurationSavegame CooldownSavegame { get; } = new(data.CooldownSavegameData);
}
