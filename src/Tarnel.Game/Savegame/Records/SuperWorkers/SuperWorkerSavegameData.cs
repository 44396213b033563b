/*
 * Names the worker and holds its level record, which exists from construction so that the wrapper
 * can use it.
 */
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.SuperWorkers;

namespace Tarnel.Game.Savegame.Records.SuperWorkers;

/// <summary>The stored form of <see cref="SuperWorkerSavegame"/>.</summary>
public sealed class SuperWorkerSavegameData
{
    public SuperWorker Id { get; set; }
    public LevelSavegameData LevelSavegameData { get; init; } = new();
}
