/*
 * Writes a changed id straight to the record and leaves the level to a wrapper over the nested
 * level record.
 */
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.SuperWorkers;

namespace Tarnel.Game.Savegame.Records.SuperWorkers;

/// <summary>One super worker and its level.</summary>
public sealed class SuperWorkerSavegame(SuperWorkerSavegameData data)
{
    public ReactiveProperty<SuperWorker> Id { get; } = new(data.Id, value => data.Id = value);
    public LevelSavegame LevelSavegame { get; } = new(data.LevelSavegameData);
}
