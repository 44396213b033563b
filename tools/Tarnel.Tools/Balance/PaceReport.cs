/*
 * Turns a finished diary into Markdown: the milestones, a few lines on the first hour and the
 * events, then the purchases and how fast they paid back. Of lays out the lines, Paybacks sorts
 * the purchases into groups and Summary condenses each group into one line. Numbers are formatted
 * independently of the culture, so that reports from different machines can be compared.
 */
using Tarnel.Game.Economy.Bottlenecks;
using Tarnel.Game.Production.Factories;
using static System.FormattableString;

namespace Tarnel.Tools.Balance;

/// <summary>A diary as a Markdown table with a few lines below it.</summary>
public static class PaceReport
{
    /// <summary>
    /// The cast gives the collection a type, which string.Join alone would leave open. The empty
    /// strings matter: Markdown needs a blank line between a table and the text around it.
    /// </summary>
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
        "",
        "| Bought | In | After | Price | Adds a second | Pays back in |",
        "|---|---|---|---|---|---|",
        .. diary.Paybacks.Select(each => Invariant(
            $"| {each.What} | {each.Factory} | {Span(each.Age)} | {each.Price:0.0e0} | {each.Gain:0.0e0} | {Span(each.Time)} |")),
        "",
        .. Paybacks(diary.Paybacks),
    ]);

    /// <summary>
    /// Recipes are bought again after each prestige, but the first purchase in each factory is the one that the tables plan for.
    /// </summary>
    private static IEnumerable<string> Paybacks(List<Payback> all)
    {
        var seen = new HashSet<(Factory, string)>();
        // Add returns true only for a pair not seen before, so first[true] holds the first
        // purchases and first[false] the repeats. This relies on the list being in order of
        // purchase, and on ToLookup running through it once, at once. A grade's name includes the
        // grade, so each grade of a product counts separately.
        var first = all.ToLookup(each => seen.Add((each.Factory, each.What)));
        var recipes = first[true].Where(each => !each.IsGrade).ToList();
        var grades = first[true].Where(each => each.IsGrade).ToList();
        yield return Summary("first recipes of a factory", recipes);
        yield return Summary("recipes bought again after a prestige", first[false].Where(each => !each.IsGrade));
        yield return Summary("grades of a product on sale when they arrived", grades.Where(each => each.IsSold));
        yield return Invariant(
            $"- {grades.Count(each => !each.IsSold)} of {grades.Count} grades arrived for a product that was not on sale then");
    }

    private static string Summary(string kind, IEnumerable<Payback> bought)
    {
        // A purchase that added nothing has no time and is sorted last, as the slowest. Left as
        // null it would come first and pass for the fastest.
        var ordered = bought.OrderBy(each => each.Time ?? TimeSpan.MaxValue).ToList();
        // Positions count from zero: of 12 purchases, half have paid back with the sixth (index 5)
        // and nine in ten with the eleventh (index 10). An empty group is answered first, since it
        // has no slowest entry.
        return ordered.Count == 0 ? $"- No {kind}." : string.Join(
            ", ",
            $"- {ordered.Count} {kind}: half pay back within {Span(ordered[(ordered.Count - 1) / 2].Time)}",
            $"nine in ten within {Span(ordered[(int)Math.Ceiling(ordered.Count * 0.9) - 1].Time)}",
            $"the slowest is {ordered[^1].What} in the {ordered[^1].Factory}, {Span(ordered[^1].Time)}",
            $"{ordered.Count(each => each.Time is null)} added nothing");
    }

    public static string Span(TimeSpan? span) => span is { } some ? Span(some) : "never";

    /// <summary>
    /// The arms are tried from the top, and each unit is kept a little beyond its round number: 99
    /// seconds stay "99 s", 150 seconds become "2.5 min", 90 minutes stay "90.0 min" and 30 hours
    /// stay "30.0 h".
    /// </summary>
    public static string Span(TimeSpan span) => span switch
    {
        { TotalSeconds: < 100 } => Invariant($"{span.TotalSeconds:0} s"),
        { TotalHours: < 2 } => Invariant($"{span.TotalMinutes:0.0} min"),
        { TotalDays: < 2 } => Invariant($"{span.TotalHours:0.0} h"),
        _ => Invariant($"{span.TotalDays:0.0} days"),
    };

    /// <summary>
    /// The parts are weights and need not add up to one: 30 and 90 become 25 % and 75 %.
    /// </summary>
    private static string Share(KeyValuePair<BottleneckType, double> part, Diary diary) =>
        Invariant($"{part.Key.ToString().ToLowerInvariant()} {100 * part.Value / diary.Bottlenecks.Values.Sum():0} %");
}
