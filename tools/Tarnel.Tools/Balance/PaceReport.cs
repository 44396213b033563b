using Tarnel.Game.Economy.Bottlenecks;
using static System.FormattableString;

namespace Tarnel.Tools.Balance;

/// <summary>A diary as a Markdown table with a few lines below it.</summary>
public static class PaceReport
{
    public static string Of(Diary diary) => string.Join('\n', (IEnumerable<string>)
    [
        "",
        "| Milestone | After | Of play |",
        "|---|---|---|",
        .. diary.Moments.Select(moment => $"| {moment.Key} | {Span(moment.Value.Age)} | {Span(moment.Value.Played)} |"),
        "",
        $"- Longest wait of the first hour: {Span(diary.LongestWait)}",
        $"- Bottleneck of the first hour: {string.Join(", ", diary.Bottlenecks.Select(part => Share(part, diary)))}",
        Invariant($"- Highest net worth after {Span(diary.Age)}: {diary.HighestNetWorth:0.0e0}"),
        .. diary.Events.Values.Select((play, index) => $"- Event {index + 1}, {play}"),
    ]);

    public static string Span(TimeSpan span) => span switch
    {
        { TotalSeconds: < 100 } => Invariant($"{span.TotalSeconds:0} s"),
        { TotalHours: < 2 } => Invariant($"{span.TotalMinutes:0.0} min"),
        { TotalDays: < 2 } => Invariant($"{span.TotalHours:0.0} h"),
        _ => Invariant($"{span.TotalDays:0.0} days"),
    };

    private static string Share(KeyValuePair<BottleneckType, double> part, Diary diary) =>
        Invariant($"{part.Key.ToString().ToLowerInvariant()} {100 * part.Value / diary.Bottlenecks.Values.Sum():0} %");
}
