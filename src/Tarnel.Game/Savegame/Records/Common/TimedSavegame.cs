namespace Tarnel.Game.Savegame.Records.Common;

/// <summary>A point in time: an expiry time or a time stamp. The earliest date means "not set".</summary>
public sealed class TimedSavegame(TimedSavegameData data)
{
    public ReactiveProperty<DateTime> ExpirationTime { get; } =
        Saved.Time(data.ExpirationTimeInTicks, ticks => data.ExpirationTimeInTicks = ticks);
}

/// <summary>The stored form of <see cref="TimedSavegame"/>.</summary>
public sealed class TimedSavegameData
{
    public long ExpirationTimeInTicks { get; set; }
}
