namespace Tarnel.Game.Savegame.Records.Common;

/// <summary>A point in time: an expiry time or a time stamp. The earliest date means "not set".</summary>
public sealed class TimedSavegame(TimedSavegameData data)
{
    public ReactiveProperty<DateTime> ExpirationTime { get; } =
        Saved.Time(data.ExpirationTimeInTicks, ticks => data.ExpirationTimeInTicks = ticks);
}
