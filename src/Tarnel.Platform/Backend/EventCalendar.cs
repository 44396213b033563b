namespace Tarnel.Platform.Backend;

/// <summary>A limited-time event. Its id and theme follow from its place in the calendar alone.</summary>
public sealed record CalendarEvent(int Id, int Theme, DateTime Start, DateTime End);

/// <summary>The repeating schedule of events, in UTC: some days on, a short gap, the three themes in turn.</summary>
public sealed class EventCalendar(ServiceSettings settings)
{
    private const int Themes = 3;

    private static readonly DateTime FirstStart = new(2020, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly TimeSpan _length = TimeSpan.FromDays(Math.Clamp(settings.EventDays, 0.01, 365));
    private readonly TimeSpan _gap = TimeSpan.FromDays(Math.Clamp(settings.EventGapDays, 0, 365));

    /// <summary>The event that runs at that time, or else the next one.</summary>
    public CalendarEvent At(DateTime utc)
    {
        var cycle = _length + _gap;
        var index = (int)Math.Max(0, (utc - FirstStart + _gap).Ticks / cycle.Ticks);
        var start = FirstStart.AddTicks(index * cycle.Ticks);
        return new CalendarEvent(index + 1, index % Themes, start, start + _length);
    }
}
