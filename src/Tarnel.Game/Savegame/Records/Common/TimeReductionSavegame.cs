namespace Tarnel.Game.Savegame.Records.Common;

/// <summary>The videos watched to shorten a wait, and the cooldown before the next.</summary>
public sealed class TimeReductionSavegame(TimeReductionSavegameData data)
{
    public CountSavegame WatchedAdsCountSavegame { get; } = new(data.WatchedAdsCountSavegameData);
    public TimedSavegame CooldownTimedSavegame { get; } = new(data.CooldownTimedSavegameData);
}
