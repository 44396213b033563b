using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

/// <summary>
/// Judges the line of bubbles from page to page. While its window stays as it is, each of its arrows stands in one place on every page
/// that shows it, so that a player who taps again where an arrow was finds it there, and no page stands a bubble's button where an
/// arrow of another page stood, so that taps repeated at an arrow's place never open a bubble.
/// </summary>
public sealed class LineWatch
{
    private readonly Dictionary<Rect, Dictionary<string, Rect>> _arrows = [];

    /// <summary>What the line shows as it rests: its window, where its arrows stand, and the buttons of its whole bubbles.</summary>
    public sealed record Page(Rect Window, IReadOnlyDictionary<string, Rect> Arrows, IReadOnlyList<(string Name, Rect Button)> Bubbles);

    /// <summary>The line of bubbles as it rests on the screen, if one runs on past its window.</summary>
    public static Page? PageOf(ScreenReader screen)
    {
        var view = screen.ViewsOf<HudBubbleSystemView>().FirstOrDefault(view => view.Node.IsActiveInHierarchy);
        if (view is null || view.Strip is not { IsActiveInHierarchy: true, MaxOffset: > 0, IsScrolling: false } strip)
        {
            return null;
        }

        var arrows = new Dictionary<string, Rect>();
        foreach (var (name, cue) in new[] { ("the arrow at the line's start", view.Back), ("the arrow at the line's end", view.More) })
        {
            if (cue.IsActiveInHierarchy && cue.SelfAndDescendants().OfType<Button>().FirstOrDefault() is { } arrow)
            {
                arrows[name] = arrow.ScreenRect;
            }
        }

        var bubbles = strip.Content.Children.Where(holder => holder.IsActive && holder.InheritedAlpha >= 1)
            .SelectMany(holder => holder.SelfAndDescendants().OfType<Button>().Where(button => button.IsActiveInHierarchy)
                .Select(button => (Name: holder.Name ?? "", button.ScreenRect)))
            .ToList();
        return new Page(strip.ScreenRect, arrows, bubbles);
    }

    /// <summary>What is wrong with this page of the line, against the pages seen before in the same window.</summary>
    public IEnumerable<string> Look(Page? page)
    {
        if (page is null)
        {
            return [];
        }

        var problems = new List<string>();
        if (!_arrows.TryGetValue(page.Window, out var seen))
        {
            _arrows[page.Window] = seen = [];
        }

        foreach (var (name, rect) in page.Arrows)
        {
            if (seen.TryGetValue(name, out var before) && MathF.Abs(before.Min.X - rect.Min.X) + MathF.Abs(before.Max.X - rect.Max.X) > 1)
            {
                problems.Add($"{name} moves between pages of the line, from {before.Min.X:0}-{before.Max.X:0}"
                    + $" to {rect.Min.X:0}-{rect.Max.X:0}");
            }

            seen.TryAdd(name, rect);
        }

        foreach (var (name, button) in page.Bubbles)
        {
            foreach (var (arrow, rect) in seen)
            {
                if (button.Intersect(rect) is { Width: > 2, Height: > 2 })
                {
                    problems.Add($"the bubble {name} stands where {arrow} stood on another page");
                }
            }
        }

        return problems;
    }
}
