/*
 * Stores times and spans as 100-nanosecond ticks, so 600,000,000 is one minute; a new record's
 * timestamps are 0, DateTime.MinValue.
 */
namespace Tarnel.Game.Savegame.Records;

/// <summary>The stored form of <see cref="SessionSavegame"/>.</summary>
public sealed class SessionSavegameData
{
    public long SessionStartTimestampTicks { get; set; }
    public long SessionEndTimestampTicks { get; set; }
    public long OverallPlayTimeTicks { get; set; }
    public long SessionTimeCountedTicks { get; set; }
    public long LastSessionTimeTicks { get; set; }
}
