/*
 * Keeps the worker settable for the wrapper's write-through, while the cooldown record is fixed
 * once the object is initialised.
 */
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.SuperWorkers;

namespace Tarnel.Game.Savegame.Records.SuperWorkers;

/// <summary>The stored form of <see cref="SuperWorkerCooldownSavegame"/>.</summary>
public sealed class SuperWorkerCooldownSavegameData
{
    public SuperWorker Id { get; set; }
    public DurationSavegameData CooldownSavegameData { get; init; } = new();
}
