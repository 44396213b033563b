using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>
    /// The bubbles and the rail stand on the shelf above the bottom bar, never on the floors of the factory, and the shelf stands only
    /// under them, and stand together along its line. What a screen in front paints over does not count.
    /// </summary>
    public static IEnumerable<string> Shelving(ScreenReader screen)
    {
        List<Node> nodes = [.. screen.ShownNodes()];
        return Shelving(screen, nodes).Concat(Teetering(screen, nodes)).Concat(Gapping(screen, nodes)).Concat(Spacing(screen, nodes))
            .Concat(Evening(screen, nodes));
    }

    /// <summary>
    /// A round button of the shelf that stands on a tray stands on it whole, its sides within the tray's ends, even while the line
    /// parts or the rail's buttons slide aside for an arrow: one across a tray's rounded end lies half over the factory.
    /// </summary>
    private static IEnumerable<string> Teetering(ScreenReader screen, List<Node> nodes)
    {
        var trays = ShelfPieces(screen, nodes).Where(piece => piece.Name is "BubbleTray" or "RailTray").ToList();
        return from button in nodes.OfType<Button>()
               where button.IsOnScreenLayer && SurfaceOf(button).Layer == Layers.Shelf && button.InheritedAlpha > ShownAtLeast
                   && !screen.IsPaintedOver(button) && MathF.Abs(button.ScreenRect.Width - Ui.RoundButtonSize) < 1
               let face = button.VisibleScreenRect
               where face is { Width: > 0, Height: > 0 }
               let holding = trays.Where(tray => tray.VisibleScreenRect.Contains(face.Center)).ToList()
               where holding.Count > 0 && !holding.Exists(tray => tray.VisibleScreenRect is var rect
                   && face.Min.X >= rect.Min.X - Tolerance && face.Max.X <= rect.Max.X + Tolerance)
               select $"{button} stands across the end of its tray";
    }

    private static IEnumerable<string> Shelving(ScreenReader screen, List<Node> nodes)
    {
        var shelves = ShelfPieces(screen, nodes);
        var buttons = nodes.OfType<Button>().Where(button => SurfaceOf(button).Layer == Layers.Shelf && !screen.IsPaintedOver(button))
            .ToList();
        // What gives way to an arrow for a moment still stands on its shelf.
        var giving = screen.ViewsOf<GivesWay>().SelectMany(group => group.Node.Children.Where(group.IsGivingWay)).ToList();
        return buttons.Where(button => !shelves.Any(shelf => Holds(shelf, button))).Select(button => $"{button} stands on no shelf")
            .Concat(shelves.Where(shelf => !buttons.Concat(giving).Any(button => Holds(shelf, button)))
                .Select(shelf => $"{shelf} stands empty"));

        static bool Holds(Node shelf, Node button) => shelf.VisibleScreenRect.Contains(button.VisibleScreenRect.Center);
    }

    /// <summary>How much of a round button shows at least for it to fill its place on the line.</summary>
    private const float ShownAtLeast = 0.1f;

    /// <summary>
    /// The line of the shelf stands together: no room where another round button would fit is left bare between two of the rail's
    /// buttons, such as the place of one that stepped aside for an arrow or of a fast-scroll button hidden, nor between two bubbles,
    /// nor between the bubbles and the rail where one tray holds both, whether the line runs on beyond its window or ends short of
    /// the rail, even where the tray runs across the view to close over a figure of the factory. Nor does the factory
    /// show in such room between the bubbles and the rail, on trays of their own: the line would read as two. A bubble passing under
    /// a cue at
    /// an end of the line fills its place while it shows; one faded all but away leaves it bare, unless it has given way to a tutorial
    /// arrow that now stands in its place on the line. One that a screen in front paints over fills its place as well, and the tray is
    /// judged where it shows.
    /// </summary>
    private static IEnumerable<string> Gapping(ScreenReader screen, List<Node> nodes)
    {
        var trays = ShelfPieces(screen, nodes);
        var line = nodes.OfType<Button>()
            .Where(button => button.IsOnScreenLayer && SurfaceOf(button).Layer == Layers.Shelf && button.InheritedAlpha > ShownAtLeast)
            .Select(button => (Button: button, Rect: button.VisibleScreenRect, Group: GroupOf(button)))
            .Where(each => each.Rect is { Width: > 0, Height: > 0 } && each.Group is not null)
            .OrderBy(each => each.Rect.Min.X).ToList();
        var arrows = screen.Arrows().SelectMany(SweptOutlineOf).ToList();
        return from pair in line.Zip(line.Skip(1))
               let left = pair.First.Rect
               let right = pair.Second.Rect
               where MathF.Abs(left.Center.Y - right.Center.Y) < Ui.RoundButtonSize / 2
               let bare = right.Min.X - left.Max.X
               where bare >= Ui.RoundButtonSize
               let middle = new Vector2((left.Max.X + right.Min.X) / 2, (left.Center.Y + right.Center.Y) / 2)
               let isOnTray = trays.Any(tray => tray.VisibleScreenRect.Contains(middle))
               where isOnTray || (pair.First.Group != pair.Second.Group
                   && trays.Any(tray => tray.VisibleScreenRect.Contains(left.Center))
                   && trays.Any(tray => tray.VisibleScreenRect.Contains(right.Center)))
               let gap = new Rect(new Vector2(left.Max.X, MathF.Max(left.Min.Y, right.Min.Y)),
                   new Vector2(right.Min.X, MathF.Min(left.Max.Y, right.Max.Y)))
               where !arrows.Exists(part => part.Intersect(gap) is { Width: > 8, Height: > 8 })
               select isOnTray ? $"{bare:0} px of the shelf's tray stand bare between {pair.First.Button} and {pair.Second.Button}"
                   : $"{bare:0} px of the factory show between the trays of {pair.First.Button} and {pair.Second.Button}";
    }

    /// <summary>
    /// Two round buttons that share a place of the shelf side by side, such as the scroll buttons of the rail, stand as far apart as
    /// the place stands from the round button of the next stack, so that they read as two: closer, they all but touch.
    /// </summary>
    private static IEnumerable<string> Spacing(ScreenReader screen, List<Node> nodes) =>
        from place in nodes.Where(node => node.Parent is Stacks && node.IsOnScreenLayer && SurfaceOf(node).Layer == Layers.Shelf
            && !screen.IsPaintedOver(node))
        let round = place.SelfAndDescendants().OfType<Button>()
            .Where(button => button.IsActiveInHierarchy && button.InheritedAlpha > ShownAtLeast
                && MathF.Abs(button.ScreenRect.Width - Ui.RoundButtonSize) < 1)
            .OrderBy(button => button.ScreenRect.Min.X).ToList()
        from pair in round.Zip(round.Skip(1))
        where MathF.Abs(pair.First.ScreenRect.Center.Y - pair.Second.ScreenRect.Center.Y) < Ui.RoundButtonSize / 2
        let apart = pair.Second.ScreenRect.Min.X - pair.First.ScreenRect.Max.X
        where apart < HudView.ShelfGap + ((Ui.RimCaptionWidth - Ui.RoundButtonSize) / 2) - 1
        select $"{pair.First} and {pair.Second} share a place of the shelf only {apart:0} px apart";

    /// <summary>
    /// A short line of bubbles gathered beside the rail, on the rail's tray, keeps as far from the rail's first round button as the
    /// rail's stacks keep their buttons from one another: wider, the line reads as a group of its own with a bubble's room missing.
    /// </summary>
    private static IEnumerable<string> Evening(ScreenReader screen, List<Node> nodes)
    {
        var line = RoundOf(nodes.OfType<ScrollArea>().FirstOrDefault(area => area is { IsHorizontal: true, MaxOffset: <= 0 }
            && area.IsOnScreenLayer && SurfaceOf(area).Layer == Layers.Shelf));
        var rail = RoundOf(nodes.OfType<Stacks>().FirstOrDefault(stacks => stacks.Name == "Rail" && stacks.IsActiveInHierarchy));
        // Gathered, the line stands on the rail's tray; where that tray closes over a figure, on the one across the view.
        var tray = ShelfPieces(screen, nodes).FirstOrDefault(piece => piece.Name == "RailTray")
            ?? ShelfPieces(screen, nodes).FirstOrDefault(piece => piece.Name == "BubbleTray" && IsClosedAcross(screen));
        if (line.Count == 0 || rail.Count < 2 || tray is null || !tray.VisibleScreenRect.Contains(line[^1].Rect.Center)
            || MathF.Abs(line[^1].Rect.Center.Y - rail[0].Rect.Center.Y) > Ui.RoundButtonSize / 2)
        {
            return [];
        }

        // The widest gap of the rail is the one between two of its stacks; two buttons of one place stand closer.
        var railGap = rail.Zip(rail.Skip(1)).Max(pair => pair.Second.Rect.Min.X - pair.First.Rect.Max.X);
        var gap = rail[0].Rect.Min.X - line[^1].Rect.Max.X;
        return gap > railGap + 2 && gap < Ui.RoundButtonSize
            ? [$"{line[^1].Button} stands {gap:0} px from {rail[0].Button}, the rail's buttons {railGap:0} px apart"]
            : [];

        List<(Button Button, Rect Rect)> RoundOf(Node? group) => group is null ? [] : [.. group.SelfAndDescendants().OfType<Button>()
            .Where(button => button.IsActiveInHierarchy && button.InheritedAlpha > ShownAtLeast && !screen.IsPaintedOver(button)
                && MathF.Abs(button.ScreenRect.Width - Ui.RoundButtonSize) < 1)
            .Select(button => (button, button.VisibleScreenRect)).Where(each => each.Item2.Width > 0).OrderBy(each => each.Item2.Min.X)];
    }

    /// <summary>Whether the tray shared by a short line and the rail runs across the view to close over a figure of the factory.</summary>
    private static bool IsClosedAcross(ScreenReader screen) => screen.ViewsOf<HudView>().Any(hud => hud.ClosesTrayAcross);

    // The window onto the line of bubbles, or the rail.
    private static Node? GroupOf(Button button) => button.SelfAndAncestors()
        .LastOrDefault(node => node is ScrollArea { IsHorizontal: true } || node is Stacks { Name: "Rail" });

    /// <summary>
    /// What the shelf paints: itself, or the trays that it holds. A shelf that only holds its trays paints nothing of its own.
    /// </summary>
    private static List<Node> ShelfPieces(ScreenReader screen, List<Node> nodes) =>
        [.. nodes.Where(node => node.IsOnScreenLayer && Paints(node) && !screen.IsPaintedOver(node)
            && (node.Name == "Shelf" || node.Parent is { Name: "Shelf" } shelf && !Paints(shelf)))];

    private static bool Paints(Node node) => node is Graphic || node.Backdrop is not null;

    /// <summary>
    /// The bubbles and the rail share the shelf, but keep apart as two of its stacks do: their round buttons by the room that two
    /// stacks leave between theirs, their words by the gap between the stacks. Closer, the two groups run into each other.
    /// </summary>
    private static IEnumerable<string> Meeting(ScreenReader screen, List<Node> nodes)
    {
        var groups = (from node in nodes
                      where node is Button || (node is Label label && HasInk(label))
                      where node.IsOnScreenLayer && SurfaceOf(node).Layer == Layers.Shelf && !screen.IsPaintedOver(node)
                      let stacks = node.SelfAndAncestors().OfType<Stacks>().LastOrDefault()
                      where stacks is not null
                      group (Node: node, Rect: node is Label words ? InkOf(words) : node.VisibleScreenRect) by stacks)
            .Select(group => group.ToList()).ToList();
        return from pair in groups.Index()
               from others in groups.Skip(pair.Index + 1)
               from part in pair.Item
               from other in others
               let clearance = part.Node is Button && other.Node is Button ? ButtonClearance : HudView.ShelfGap
               where part.Rect.Expand(clearance - Tolerance).Intersect(other.Rect) is { Width: > 0, Height: > 0 }
               select $"{part.Node} meets {other.Node} on the shelf";
    }

    private const float ButtonClearance = Ui.RimCaptionWidth - Ui.RoundButtonSize + HudView.ShelfGap;

    /// <summary>
    /// A bubble's own words, its timer or its count, stay readable: neither a cue at an end of the line nor another control of the shelf
    /// lies over them. A bubble that slides under a cue fades out first, and one half gone no longer counts as shown.
    /// </summary>
    private static IEnumerable<string> Captioning(ScreenReader screen, List<Node> nodes)
    {
        var lines = nodes.OfType<ScrollArea>().Where(area => area.IsHorizontal && SurfaceOf(area).Layer == Layers.Shelf).ToList();
        var shown = nodes.ToHashSet();
        var covers = lines.SelectMany(line => line.Children.Where(child => child != line.Content && shown.Contains(child)))
            .Concat(nodes.OfType<Button>().Where(button => button.IsOnScreenLayer && SurfaceOf(button).Layer == Layers.Shelf))
            .Where(cover => !screen.IsPaintedOver(cover)).Distinct().ToList();
        return from line in lines
               from bubble in line.Content.Children
               where shown.Contains(bubble) && bubble.InheritedAlpha > 0.5f
               from label in bubble.SelfAndDescendants().OfType<Label>()
               where shown.Contains(label) && HasInk(label)
               let ink = InkOf(label)
               from cover in covers
               where !cover.SelfAndAncestors().Contains(bubble) && !label.SelfAndAncestors().Contains(cover)
                   && cover.VisibleScreenRect.Intersect(ink) is { Width: > Tolerance, Height: > Tolerance }
               select $"{cover} covers the caption {label} \"{label.PlainText}\" of a bubble";
    }

    /// <summary>
    /// What the bottom bar's buttons show above themselves, such as a pill of words, stays readable: no bubble of the shelf or of
    /// the rail lies over its words.
    /// </summary>
    private static IEnumerable<string> Overhanging(ScreenReader screen, List<Node> nodes)
    {
        var words = nodes.OfType<Label>()
            .Where(label => label.IsOnScreenLayer && HasInk(label) && label.SelfAndAncestors().Any(node => node.Name == "BottomBar")
                && !screen.IsPaintedOver(label))
            .Select(label => (Label: label, Rect: InkOf(label))).ToList();
        return from button in nodes.OfType<Button>()
               where button.IsOnScreenLayer && SurfaceOf(button).Layer is { } layer
                   && (layer == Layers.Shelf || layer == Layers.Hud) && !screen.IsPaintedOver(button)
                   && button.SelfAndAncestors().All(node => node.Name != "BottomBar")
               from word in words
               where button.VisibleScreenRect.Intersect(word.Rect) is { Width: > 8, Height: > 8 }
               select $"{button} covers {word.Label} \"{word.Label.PlainText}\" of the bottom bar";
    }
}
