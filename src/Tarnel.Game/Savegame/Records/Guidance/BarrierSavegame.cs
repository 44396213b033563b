/*
 * Wraps a stored barrier in live form: the id is read once at construction and written back
 * through a callback, while the other parts wrap nested records of the same data.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Guidance;

/// <summary>One barrier and the progress of its removal.</summary>
public sealed class BarrierSavegame(BarrierSavegameData data)
{
    public ReactiveProperty<int> BarrierId { get; } = new(data.BarrierId, value => data.BarrierId = value);
    public OwnershipSavegame IsUnlockedOwnershipSavegame { get; } = new(data.IsUnlockedOwnershipSavegameData);
    public DurationSavegame UnlockDurationSavegame { get; } = new(data.UnlockDurationSavegameData);
    public TimeReductionSavegame BarrierTimeReductionSavegame { get; } = new(data.BarrierTimeReductionSavegameData);
}
