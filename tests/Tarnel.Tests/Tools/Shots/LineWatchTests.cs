using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

/// <summary>The line of bubbles judged from page to page, as a player who taps again where an arrow stood finds it.</summary>
public sealed class LineWatchTests
{
    private const string Start = "the arrow at the line's start";
    private const string End = "the arrow at the line's end";

    private static readonly Rect Window = Span(12, 517);

    public static TheoryData<string, LineWatch.Page, string?> Pages => new()
    {
        // Arrows that keep their places, the bubbles between them: nothing to say.
        { "kept", Page((End, Span(457, 517)), (Start, Span(12, 72))), null },
        // The arrow at the end stands further in on a page of one bubble.
        { "moved", Page((End, Span(440, 500)), (Start, Span(12, 72))), "moves between pages of the line, from 457-517 to 440-500" },
        // The last page has no arrow at its end, and a bubble stands where it stood.
        { "covered", Page([(Start, Span(12, 72))], ("Facebook", Span(420, 508))), "the bubble Facebook stands where " + End },
        // A first page that begins with a bubble where the arrow at the start stood.
        { "first", Page([(End, Span(457, 517))], ("DailyReward", Span(28, 116))), "the bubble DailyReward stands where " + Start },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void An_arrow_that_moves_between_pages_or_a_bubble_where_one_stood_is_marked(string name, LineWatch.Page page, string? problem)
    {
        var watch = new LineWatch();
        Assert.Empty(watch.Look(Page((End, Span(457, 517)), (Start, Span(12, 72)))));
        var problems = watch.Look(page).ToList();
        Assert.True(problem is null ? problems.Count == 0 : problems.Exists(found => found.Contains(problem, StringComparison.Ordinal)),
            $"{name}: {string.Join("; ", problems)}");

        // Another window, as once the rail's up button has come, begins afresh.
        Assert.Empty(watch.Look(page with { Window = Span(12, 389) }));
    }

    private static LineWatch.Page Page(params (string Name, Rect Rect)[] arrows) => Page(arrows, ("FreeChest", Span(200, 288)));

    private static LineWatch.Page Page((string Name, Rect Rect)[] arrows, (string Name, Rect Button) bubble) =>
        new(Window, arrows.ToDictionary(arrow => arrow.Name, arrow => arrow.Rect), [bubble]);

    private static Rect Span(float from, float to) => new(new Vector2(from, 176), new Vector2(to, 264));
}
