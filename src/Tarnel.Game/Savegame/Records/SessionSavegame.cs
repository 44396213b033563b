/*
 * Exposes session times as DateTime and TimeSpan while the record stores bare ticks. Saved
 * converts them on construction and back on each change, without rounding, since a tick is the
 * finest unit of both types.
 */
namespace Tarnel.Game.Savegame.Records;

/// <summary>The current play session and the total play time.</summary>
public sealed class SessionSavegame(SessionSavegameData data)
{
    /// <summary>
    /// Ticks outside DateTime's range, such as a negative value, throw here and fail the whole
    /// wrapper; spans accept any long.
    /// </summary>
    public ReactiveProperty<DateTime> SessionStartTimestamp { get; } =
        Saved.Time(data.SessionStartTimestampTicks, ticks => data.SessionStartTimestampTicks = ticks);

    public ReactiveProperty<DateTime> SessionEndTimestamp { get; } =
        Saved.Time(data.SessionEndTimestampTicks, ticks => data.SessionEndTimestampTicks = ticks);

    public ReactiveProperty<TimeSpan> OverallPlaytime { get; } =
        Saved.Span(data.OverallPlayTimeTicks, ticks => data.OverallPlayTimeTicks = ticks);

    public ReactiveProperty<TimeSpan> SessionTimeCounted { get; } =
        Saved.Span(data.SessionTimeCountedTicks, ticks => data.SessionTimeCountedTicks = ticks);

    public ReactiveProperty<TimeSpan> LastSessionTime { get; } =
        Saved.Span(data.LastSessionTimeTicks, ticks => data.LastSessionTimeTicks = ticks);
}
