using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Production.Transporters.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

/// <summary>Finds what a proofreader would mark on a screen.</summary>
public static partial class ScreenAudit
{
    private const float Tolerance = 0.5f;

    /// <param name="isMoving">Whether the screen is caught on its way, where words going out of view may fade as they go.</param>
    public static IEnumerable<string> ProblemsOf(ScreenReader screen, bool isMoving = false)
    {
        var nodes = ShownControls(screen);
        var labels = nodes.OfType<Label>().Where(label => label.PlainText.Trim().Length > 0).ToList();
        return labels.SelectMany(ProblemsOf)
            .Concat(labels.GroupBy(SurfaceOf).SelectMany(surface => Overlaps([.. surface])))
            .Concat(Overwriting(screen, labels))
            .Concat(Mixed(labels))
            .Concat(nodes.OfType<Image>()
                .Where(image => image.Sprite is { IsNone: false, Exists: false })
                .Select(image => $"{image} lacks the sprite {image.Sprite}"))
            .Concat(nodes.Where(SticksOut).Select(node => $"{node} sticks out of the view"))
            .Concat(screen.ArrowTargets()
                .Where(target => !screen.LeadsToControl(target))
                .Select(target => $"an arrow points at {target}, where a tap does nothing"))
            .Concat(Crowded(screen))
            .Concat(Specks(screen))
            .Concat(CutByBar(screen, nodes))
            .Concat(Vanishing(nodes))
            .Concat(Emptying(screen))
            .Concat(Misleading(screen, nodes))
            .Concat(Touching(screen, nodes))
            .Concat(Hiding(screen, nodes))
            .Concat(OverCharacters(screen, nodes))
            .Concat(Showing(screen, nodes))
            .Concat(OverOwnPicture(screen))
            .Concat(OverTargetArt(screen, nodes))
            .Concat(Astray(screen))
            .Concat(OverFrames(screen, nodes))
            .Concat(OverBoxes(screen, nodes))
            .Concat(Overlying(screen, nodes))
            .Concat(OverLandmarks(screen, nodes))
            .Concat(Covering(nodes))
            .Concat(Crossing(nodes))
            .Concat(Doubling(screen, nodes))
            .Concat(Blocking(screen, nodes))
            .Concat(Swallowing(screen, nodes))
            .Concat(Passing(nodes))
            .Concat(Crowding(nodes))
            .Concat(Stacking(nodes))
            .Concat(Overrunning(nodes))
            .Concat(Tucking(nodes))
            .Concat(Facing(nodes))
            .Concat(Befriending(nodes))
            .Concat(CoveredFaces(nodes).Where(cover => cover.IsAmount || cover.Stands).Select(cover => cover.ToString()))
            .Concat(Flying(nodes))
            .Concat(Straying(nodes))
            .Concat(Rising(nodes))
            .Concat(Badging(nodes))
            .Concat(Numbering(nodes))
            .Concat(Spilling(nodes, labels))
            .Concat(Plated(nodes, labels))
            .Concat(Floored(nodes))
            .Concat(Cut(nodes, labels, isMoving))
            .Concat(Sheared(labels))
            .Concat(Bare(nodes, labels))
            .Concat(Perched(nodes, labels))
            .Concat(Buried(nodes, labels))
            .Concat(Overlaid(nodes, labels))
            .Concat(Blotting(nodes, labels))
            .Concat(Trespassing(nodes))
            .Concat(Islanded(screen, nodes))
            .Concat(Shelving(screen, nodes))
            .Concat(Banding(screen, nodes))
            .Concat(Greying(nodes))
            .Concat(Emptiness(nodes))
            .Concat(Cueing(nodes))
            .Concat(Meeting(screen, nodes))
            .Concat(Gapping(screen, nodes))
            .Concat(Spacing(screen, nodes))
            .Concat(Evening(screen, nodes))
            .Concat(Teetering(screen, nodes))
            .Concat(Overhanging(screen, nodes))
            .Concat(Captioning(screen, nodes))
            .Concat(Rimmed(labels))
            .Concat(Stranded(labels))
            .Concat(Unequal(labels))
            .Concat(Unmatched(labels))
            .Concat(Edging(screen, labels))
            .Concat(Overlapping(nodes))
            .Concat(Blending(nodes))
            .Concat(Ending(screen, nodes))
            .Distinct();
    }

    /// <summary>
    /// What goes wrong only now and then in the lanes, as the workers and carts walk: the faces covered, to be timed, and a bubble,
    /// column or notice over a worker, an amount, a sign or a price; a floor's number over a worker, and a worker over a floor's
    /// number or another's amount; a worker over a bubble; workers who stand on one another or on a sign; a face or amount hidden;
    /// one drawn faded with nobody over him; an amount cut by the bars or the shelf's trays;
    /// coins or goods that stray from the cart they fly to; a sale that rises over another, a worker, words or a control of the yard.
    /// Nothing, where no worker is in view or a panel dims the factory and covers it by design.
    /// </summary>
    public static (List<FaceCover> Faces, List<string> Problems) LanesOf(ScreenReader screen)
    {
        var nodes = ShownControls(screen);
        if (nodes.Any(node => node.Layer == Layers.Fader) || !nodes.Any(node => node.FindComponent<TransporterView>() is not null))
        {
            return ([], []);
        }

        var problems = Covering(nodes).Concat(Blocking(screen, nodes)).Concat(Passing(nodes)).Concat(Crowding(nodes))
            .Concat(Stacking(nodes)).Concat(Piling(nodes)).Concat(Ghosting(screen, nodes))
            .Concat(Overrunning(nodes)).Concat(Tucking(nodes)).Concat(Facing(nodes)).Concat(Befriending(nodes)).Concat(Badging(nodes))
            .Concat(Showing(screen, nodes)).Concat(Straying(nodes)).Concat(Rising(nodes)).Distinct();
        return ([.. CoveredFaces(nodes)], [.. problems]);
    }

    /// <summary>
    /// What shows, but for the controls that give way to an arrow, such as the shelf's round buttons over a button of the bar that it
    /// points at: they take no taps from the moment they begin to fade, and are gone a moment later.
    /// </summary>
    private static List<Node> ShownControls(ScreenReader screen) => [.. screen.ShownNodes().Where(node => !IsGivingWay(node))];

    private static bool IsGivingWay(Node node) =>
        node.SelfAndAncestors().Any(part => part.Parent?.FindComponent<GivesWay>() is { } group && group.IsGivingWay(part));

    /// <summary>The part of the view between the top bar and the bottom bar of the scene's frame.</summary>
    private static Rect FieldOf(List<Node> nodes)
    {
        var bars = nodes
            .Where(node => node is { Name: "TopImage" or "TopBar" or "BottomImage" or "BottomBar" or "Shelf", IsOnScreenLayer: true })
            .Select(node => node.VisibleScreenRect).Where(rect => rect is { Width: > 0, Height: > 0 }).ToList();
        // A bar that stands on another, as the shelf does on the bottom bar, hides the field too.
        var (bottom, top) = (0f, (float)Viewport.Height);
        for (var grown = true; grown;)
        {
            var (lower, upper) = (bottom, top);
            bottom = bars.Where(bar => bar.Min.Y < lower + 1).Select(bar => bar.Max.Y).Append(lower).Max();
            top = bars.Where(bar => bar.Max.Y > upper - 1).Select(bar => bar.Min.Y).Append(upper).Min();
            grown = bottom > lower || top < upper;
        }

        return new Rect(new Vector2(0, bottom), new Vector2(Viewport.Width, top));
    }

    private static bool IsPrice(Button button) => button.SelfAndAncestors().All(node => node.Name is not ("TopBar" or "BottomBar"))
        && button.SelfAndDescendants().OfType<Label>().Any(label => label.PlainText.Any(char.IsAsciiDigit));

    // A strip that scrolls, such as the line of bubbles, takes the presses between its buttons, yet lies loose over the factory.
    private static bool LiesLoose(Node node, Layer layer) =>
        !node.SelfAndAncestors().Any(ancestor => ancestor is { BlocksPointer: true } and not Button and not ScrollArea)
        && SurfaceOf(node).Layer == layer;

    /// <summary>A worker is as wide as his cart; his hat and load reach above it.</summary>
    private static Rect BodyOf(TransporterView view) => view.Button.VisibleScreenRect.Shrink(new Edges(16, 24));

    private static bool HasInk(Node node) => node is not Label label || label.PlainText.Trim().Length > 0;

    // What the player reads is written: signs, amounts and prices. A worker is as wide as his cart, his hat and load reach above it.
    private static Rect SightOf(Node node) => node switch
    {
        Button button when button.SelfAndAncestors().Any(part => part.FindComponent<TransporterView>() is not null) =>
            button.VisibleScreenRect.Shrink(new Edges(16, 24)),
        Label label when label.PlainText.Trim().Length > 0 => InkOf(label),
        _ => default,
    };

    private static bool SticksOut(Node node) =>
        node is Button or Label or PanelFrame && node.IsOnScreenLayer && node.ScreenClip == Viewport.Rect
        && (node is Label label ? label.TextScreenRect : node.ScreenRect) is var rect && rect.Intersect(Viewport.Rect.Expand(2)) != rect;

    private static Node SurfaceOf(Node node) => node.SelfAndAncestors().First(ancestor => ancestor.Layer is not null);
}
