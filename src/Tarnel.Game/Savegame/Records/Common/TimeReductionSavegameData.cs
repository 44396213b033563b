/*
 * Starts with zero videos watched and zero ticks, which TimedSavegame treats as no cooldown set.
 */
namespace Tarnel.Game.Savegame.Records.Common;

/// <summary>The stored form of <see cref="TimeReductionSavegame"/>.</summary>
public sealed class TimeReductionSavegameData
{
    public CountSavegameData WatchedAdsCountSavegameData { get; init; } = new();
    public TimedSavegameData CooldownTimedSavegameData { get; init; } = new();
}
