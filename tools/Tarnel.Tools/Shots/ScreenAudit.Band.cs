using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>The share of the view between the bars that the shelf may take at most: the factory keeps the rest.</summary>
    private const float ShelfShare = 0.1f;

    /// <summary>
    /// How much of the shelf its buttons may leave bare: below them the pictures that stand out of the bottom bar's buttons, above
    /// them its brass rim and a little air.
    /// </summary>
    private const float ShelfAir = HudView.ShelfFoot - HudView.BarHeight + 16;

    /// <summary>How much wider than its line of buttons a piece of the shelf may stand: a margin at each end.</summary>
    private const float TrayAir = 2 * HudView.ShelfMargin + HudView.TrayRadius;

    /// <summary>
    /// The shelf above the bottom bar takes only the room that its buttons fill, with no line standing empty, and all of it leaves
    /// the factory nine tenths of the height between the top bar and the bottom bar.
    /// </summary>
    public static IEnumerable<string> Banding(ScreenReader screen) => Banding(screen, [.. screen.ShownNodes()]);

    private static IEnumerable<string> Banding(ScreenReader screen, List<Node> nodes)
    {
        var pieces = ShelfPieces(screen, nodes).Where(piece => piece.VisibleScreenRect is { Width: > 0, Height: > 0 }).ToList();
        if (pieces.Count == 0)
        {
            yield break;
        }

        var bars = nodes.Where(node => node is { Name: "TopBar" or "BottomBar", IsOnScreenLayer: true })
            .Select(node => node.VisibleScreenRect).Where(rect => rect is { Width: > 0, Height: > 0 }).ToList();
        var bottom = bars.Where(bar => bar.Min.Y < 1).Select(bar => bar.Max.Y).Append(0).Max();
        var top = bars.Where(bar => bar.Max.Y > Viewport.Height - 1).Select(bar => bar.Min.Y).Append(Viewport.Height).Min();
        var buttons = nodes.OfType<Button>().Where(button => SurfaceOf(button).Layer == Layers.Shelf).ToList();
        // A group's buttons that have slid aside for an arrow count where they stand.
        var groups = nodes.OfType<Stacks>().Where(stacks => SurfaceOf(stacks).Layer == Layers.Shelf)
            .Select(stacks => stacks.Children.Where(slot => slot.IsActive).Select(slot => slot.VisibleScreenRect)
                .Prepend(stacks.VisibleScreenRect).Where(rect => rect is { Width: > 0, Height: > 0 }).ToList())
            .Where(rects => rects.Count > 0)
            .Select(rects => new Rect(
                rects.Select(rect => rect.Min).Aggregate(Vector2.Min), rects.Select(rect => rect.Max).Aggregate(Vector2.Max)))
            .ToList();
        foreach (var piece in pieces)
        {
            // What reaches under the bottom bar is hidden by it.
            var whole = piece.VisibleScreenRect;
            var band = whole.Min.Y < bottom ? new Rect(new Vector2(whole.Min.X, bottom), whole.Max) : whole;
            var held = buttons.Where(button => band.Contains(button.VisibleScreenRect.Center)).Select(button => button.VisibleScreenRect)
                .ToList();
            if (held.Count > 0 && band.Height - (held.Max(rect => rect.Max.Y) - held.Min(rect => rect.Min.Y)) is var air
                && air > ShelfAir + Tolerance)
            {
                yield return $"{piece} stands {air - ShelfAir:0} higher than its buttons need";
            }

            var rows = groups.Where(rect => band.Intersect(rect) is { Width: > 0 }).ToList();
            // A tray that closes over a figure of the factory runs across the view on purpose.
            var isAcross = piece.Name == "BubbleTray" && IsClosedAcross(screen);
            if (rows.Count > 0 && !isAcross && band.Width - (rows.Max(rect => rect.Max.X) - rows.Min(rect => rect.Min.X)) is var bare
                && bare > TrayAir + Tolerance)
            {
                yield return $"{piece} stands {bare - TrayAir:0} wider than its buttons need";
            }
        }

        var taken = pieces.Max(piece => piece.VisibleScreenRect.Max.Y) - bottom;
        if (taken > ShelfShare * (top - bottom) + Tolerance)
        {
            yield return $"Hud/Bottom/Shelf takes {taken / (top - bottom):0%} of the height between the bars";
        }

        foreach (var hollow in Hollows(nodes))
        {
            yield return hollow;
        }
    }

    /// <summary>
    /// A place on the rail that shows none of its buttons takes no room there: else the tray stands wide under nothing, over the
    /// factory, and the bubbles lose that room. One whose button gives way to an arrow keeps its room for the moment.
    /// </summary>
    private static IEnumerable<string> Hollows(List<Node> nodes)
    {
        var shown = nodes.ToHashSet();
        return from rail in nodes.OfType<Stacks>()
               where rail.Name == "Rail" && SurfaceOf(rail).Layer == Layers.Shelf
               from place in rail.Children
               where place.IsActiveInHierarchy && place.Size is { X: > 0, Y: > 0 } && !IsGivingWay(place)
                   && !place.SelfAndDescendants().Any(node => node is Button && shown.Contains(node))
               select $"{place} takes room on the rail with no button to show";
    }

    /// <summary>
    /// A line of buttons on the shelf that goes on past its end shows it: a cue with an arrow that can be tapped stands at each end
    /// beyond which more buttons wait, and at an end that has nothing more the arrow at most keeps its place, disabled, so that a line
    /// that fits shows no cue.
    /// </summary>
    private static IEnumerable<string> Cueing(List<Node> nodes)
    {
        var shown = nodes.ToHashSet();
        foreach (var line in nodes.OfType<ScrollArea>().Where(area => area.IsHorizontal && SurfaceOf(area).Layer == Layers.Shelf))
        {
            // A line may begin further into its window than its first bubble's air: until it has moved on past that, nothing lies
            // before the window.
            var first = line.Content.Children.FirstOrDefault(child => child.IsActive && child.Size.X > 0);
            var start = first is null ? line.ScreenRect.Min.X : first.ScreenRect.Min.X - HudBubbleSystemView.AirOf(first, false);
            var hasBefore = start < line.ScreenRect.Min.X - 1;
            foreach (var (name, waits) in new[] { ("More", line.Offset < line.MaxOffset - 1), ("Back", hasBefore) })
            {
                var cue = line.Children.FirstOrDefault(child => child.Name == name);
                var arrows = cue is not null && shown.Contains(cue)
                    ? cue.SelfAndDescendants().OfType<Button>().Where(shown.Contains).ToList()
                    : [];
                var isCued = arrows.Exists(arrow => arrow.Interactable);
                if (waits && !isCued)
                {
                    yield return $"{line} hides {(name == "More" ? "bubbles further along" : "bubbles before")} without a cue";
                }
                else if (!waits && (isCued || (arrows.Count > 0 && line.MaxOffset <= 0)))
                {
                    yield return $"{line} shows the cue {name} with nothing beyond it";
                }
            }
        }
    }

    /// <summary>A bottom bar that holds no button yet does not stand as an empty band across the view.</summary>
    private static IEnumerable<string> Emptiness(List<Node> nodes)
    {
        var shown = nodes.ToHashSet();
        return from bar in nodes
               where bar is { Name: "BottomBar", IsOnScreenLayer: true } && bar.VisibleScreenRect is { Width: > 0, Height: > 0 }
               where !bar.SelfAndDescendants().Any(node => node is Button && shown.Contains(node))
               select $"{bar} stands empty";
    }

    /// <summary>
    /// The buttons of the bottom bar are drawn alike: none in the grey of a button that can never be used while the others beside it
    /// keep their colours, as a way into another screen would be while it rests under a panel's fader.
    /// </summary>
    private static IEnumerable<string> Greying(List<Node> nodes)
    {
        var buttons = nodes.OfType<SkinButton>()
            .Where(button => button.IsOnScreenLayer && button.SelfAndAncestors().Any(node => node.Name == "BottomBar")).ToList();
        return buttons.Any(button => button.Interactable)
            ? buttons.Where(button => !button.Interactable).Select(button => $"{button} is drawn disabled beside the bar's other buttons")
            : [];
    }
}
