/*
 * Holds a barrier's plain values. The nested records are init-only, so the wrappers that
 * BarrierSavegame builds on them stay attached to what is saved.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Guidance;

/// <summary>The stored form of <see cref="BarrierSavegame"/>.</summary>
public sealed class BarrierSavegameData
{
    public int BarrierId { get; set; }
    public OwnershipSavegameData IsUnlockedOwnershipSavegameData { get; init; } = new();
    public DurationSavegameData UnlockDurationSavegameData { get; init; } = new();
    public TimeReductionSavegameData BarrierTimeReductionSavegameData { get; init; } = new();
}
