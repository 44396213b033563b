using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>
    /// The steps that run give one next thing to do: the arrows in view point at one control, however many steps run at once, and
    /// each belongs to a step that runs and waits for the player, or to a hint that is shown. Any arrow more, at a second control or
    /// left over from a step that has ended, is one too many.
    /// </summary>
    private static IEnumerable<string> Crowded(ScreenReader screen)
    {
        var arrows = screen.Arrows().ToList();
        var targets = arrows.Select(arrow => arrow.Target!).Distinct().ToList();
        if (targets.Count > 1)
        {
            yield return $"arrows point at {string.Join(" and ", targets)} at once";
        }

        foreach (var arrow in arrows.Where(arrow => !IsAskedFor(arrow)))
        {
            yield return $"an arrow points at {arrow.Target}, though no step that runs asks for it";
        }
    }

    /// <summary>
    /// An arrow is drawn no smaller than it reads as one in the smallest window: below that it is a speck of yellow beside its button.
    /// Its length on the screen tells its size, whichever way it is turned.
    /// </summary>
    private static IEnumerable<string> Specks(ScreenReader screen) =>
        from arrow in screen.Arrows()
        let image = arrow.SelfAndDescendants().OfType<Image>().Last()
        let drawn = image.LocalRect.Transform(image.LocalToScreen)
        let size = MathF.Max(drawn.Width, drawn.Height) / image.Size.Y
        where size < TutorialArrow.SmallestSize - 0.005f
        select $"an arrow at {arrow.Target} is drawn at {size:0.00} of its size, below the readable {TutorialArrow.SmallestSize:0.00}";

    /// <summary>
    /// An arrow at a button of the shelf keeps above the bottom bar under it at every height of its bob: run over the bar's gilded
    /// edge, its body reads as cut off there, however small it is drawn. A button of the shelf that stands in the bar beside the
    /// bar's own takes its arrow as they do.
    /// </summary>
    private static IEnumerable<string> CutByBar(ScreenReader screen, List<Node> nodes) =>
        from bar in nodes.Where(node => node is { Name: "BottomBar", IsOnScreenLayer: true }).Select(node => node.VisibleScreenRect)
        where bar is { Width: > 0, Height: > 0 }
        from arrow in screen.Arrows()
        where SurfaceOf(arrow.Target!).Layer == Layers.Shelf && !bar.Contains(arrow.Target!.ScreenRect.Center)
            && SweptOutlineOf(arrow).Any(part => bar.Intersect(part) is { Width: > 2, Height: > 2 })
        select $"an arrow at {arrow.Target} runs over the edge of the bottom bar";

    /// <summary>
    /// What makes room for an arrow moves aside and stays whole where it then stands: a count or a mark gone from view while an arrow
    /// points where it stood reads as a fault of the screen, not as room made.
    /// </summary>
    private static IEnumerable<string> Vanishing(List<Node> nodes) =>
        from parent in nodes
        from child in parent.Children
        where child.FindComponent<MakesRoom>() is { IsWanted: true } && (!child.IsActive || child.InheritedAlpha <= 0)
        select $"{child} is gone from view, though it only makes room for an arrow";

    /// <summary>
    /// The round buttons of the shelf make room for an arrow that comes through their line, to a button of the bar under it, by
    /// sliding aside or parting, and stay in view where they then stand: one faded out of its line, the arrow standing in its place,
    /// reads as a control gone, and cannot be tapped while the step waits. An arrow that crosses the tray's edge where the line leaves
    /// a space free, with every button whole beside it, only comes through the shelf on its way.
    /// </summary>
    private static IEnumerable<string> Emptying(ScreenReader screen) =>
        from line in screen.ViewsOf<GivesWay>()
        where line.Node.IsActiveInHierarchy && SurfaceOf(line.Node).Layer == Layers.Shelf
        from item in line.Node.Children
        where item.IsActive && line.IsGivingWay(item)
        let button = item.SelfAndDescendants().OfType<Button>().FirstOrDefault(button => button.IsActiveInHierarchy)
        where button is not null
        select $"{button} fades out of the shelf's line for an arrow";

    private static bool IsAskedFor(TutorialArrow arrow) => arrow.Parent?.FindComponent<TutorialView>() is { TutorialModel: var step }
        ? step.CurrentState.Value == TutorialState.TutorialRunning && step.IsUserActionExpected.Value
        : arrow.Parent?.FindComponent<TutorialArrowView>() is not { } hint || hint.VisibleModel.Visible.Value;

    /// <summary>
    /// An arrow that lies over another control of the interface, or over a picture of one that stands out of it such as the icon
    /// above a button of the bottom bar, seems to point at that one, or hides its price.
    /// </summary>
    private static IEnumerable<string> Misleading(ScreenReader screen, List<Node> nodes) =>
        from arrow in screen.Arrows()
        let target = arrow.Target!
        let outline = OutlineOf(arrow).ToList()
        from button in nodes.OfType<Button>()
        where button is { IsOnScreenLayer: true }
            && !button.SelfAndAncestors().Contains(target) && !target.SelfAndAncestors().Contains(button)
            && button.ScreenRect.Intersect(target.ScreenRect) != target.ScreenRect
        where outline.Select(part => button.VisibleScreenRect.Intersect(part))
                .Any(cover => cover is { Width: > 8, Height: > 8 } && screen.ControlAt(cover.Center) == button)
            || ControlFaces.PicturesOutside(button).SelectMany(picture => outline.Select(picture.Intersect))
                .Any(cover => cover is { Width: > 8, Height: > 8 } && ShowsPicture(screen, button, cover))
        select $"an arrow at {target} lies over {button}";

    /// <summary>Whether a control's picture shows there: no other control, nor a bar or panel over its own, takes the tap.</summary>
    private static bool ShowsPicture(ScreenReader screen, Button button, Rect part) =>
        screen.NodeAt(part.Center) is not { } hit
        || ((screen.ControlAt(part.Center) ?? button) == button && SurfaceOf(hit).Layer!.Order <= SurfaceOf(button).Layer!.Order);

    /// <summary>
    /// An arrow must leave in view the words that it points at, the others of its target's screen and, while no panel dims the
    /// game, those of the factory and its columns. The factory's words behind the bars are out of sight already.
    /// </summary>
    private static IEnumerable<string> Hiding(ScreenReader screen, List<Node> nodes) =>
        from field in (Rect[])[FieldOf(nodes)]
        from arrow in screen.Arrows()
        let order = SurfaceOf(arrow).Layer!.Order
        let screenOfTarget = SurfaceOf(arrow.Target!)
        let dimmed = nodes.Any(node => node.Layer == Layers.Fader)
        from label in nodes.OfType<Label>()
        where label.PlainText.Trim().Length > 0 && !label.SelfAndAncestors().Contains(arrow)
            && SurfaceOf(label) is var surface && surface.Layer!.Order < order
            && (surface == screenOfTarget || (!dimmed && surface.Layer.Order < Layers.Fader.Order))
        let ink = label.TextScreenRect.Shrink(new Edges(0, label.FittedSize * 0.25f)).Intersect(label.ScreenClip)
            .Intersect(label.IsOnScreenLayer ? Viewport.Rect : field)
        where OutlineOf(arrow).Any(part => ink.Intersect(part) is { Width: > 2, Height: > 4 })
        select $"an arrow at {arrow.Target} hides {Describe(label)}";

    /// <summary>
    /// Beyond its tip, an arrow keeps off what the player reads around its target at every height of its bob: the plate or banner
    /// behind another's words, a box of figures, a card beside its own in a grid, and the frame of its panel. Its body or tail on the
    /// edge of one reads as part of it. A touch of a pixel or two, where the arrow's outline rounds off, is none.
    /// </summary>
    private static IEnumerable<string> Overlying(ScreenReader screen, List<Node> nodes)
    {
        var shown = nodes.ToHashSet();
        var dimmed = nodes.Any(node => node.Layer == Layers.Fader);
        var field = FieldOf(nodes);
        foreach (var arrow in screen.Arrows())
        {
            var target = arrow.Target!;
            var order = SurfaceOf(arrow).Layer!.Order;
            var screenOfTarget = SurfaceOf(target);
            var body = SweptOutlineOf(arrow).SkipLast(1).ToList();
            var plates = (from label in nodes.OfType<Label>()
                          where label.PlainText.Trim().Length > 0 && label.InheritedAlpha > 0 && !IsPartOf(label, target)
                              && SurfaceOf(label) is var surface && surface.Layer!.Order < order
                              && (surface == screenOfTarget || (!dimmed && surface.Layer.Order < Layers.Fader.Order))
                          let ink = label.TextScreenRect.Intersect(label.ScreenClip)
                          where ink is { Width: > 0, Height: > 0 }
                          let plate = ControlFaces.PlateBehind(label, ink)
                          where plate is not null && shown.Contains(plate) && !IsPartOf(plate, target)
                              && !plate.SelfAndDescendants().Contains(target)
                          select plate)
                .Concat(nodes.Where(ControlFaces.HoldsReading)
                    .Where(box => !IsPartOf(box, target) && !box.SelfAndDescendants().Contains(target)
                        && SurfaceOf(box).Layer!.Order < order && (box.IsOnScreenLayer || !dimmed)))
                .Concat(ControlFaces.CardsBeside(target).Where(shown.Contains))
                .Distinct();
            foreach (var plate in plates)
            {
                var face = plate.IsOnScreenLayer ? plate.VisibleScreenRect : plate.VisibleScreenRect.Intersect(field);
                if (body.Select(face.Intersect).FirstOrDefault(cover => cover is { Width: > 2, Height: > 2 }) is { IsEmpty: false } cover
                    && ShowsThere(plate, cover))
                {
                    yield return $"an arrow at {target} lies over the plate {plate}";
                }
            }

            foreach (var frame in target.SelfAndAncestors().OfType<PanelFrame>().Take(1))
            {
                if (frame.Rim().Any(rim => body.Any(part => rim.Intersect(part) is { Width: > 2, Height: > 2 } cover
                    && OnFrame(screen.NodeAt(cover.Center), frame))))
                {
                    yield return $"an arrow at {target} lies over the frame of {frame.Parent}";
                }
            }
        }

        bool ShowsThere(Node plate, Rect cover) => !plate.IsOnScreenLayer || screen.NodeAt(cover.Center) is not { } hit
            || hit.SelfAndAncestors().Contains(plate) || !IsDrawnOver(SurfaceOf(hit), SurfaceOf(plate), nodes);
    }

    /// <summary>
    /// Whether a surface is drawn over another: one of a layer in front, or of the same layer and drawn later, as the calendar opened
    /// over the shop is. The nodes are those shown, in the order they are drawn.
    /// </summary>
    private static bool IsDrawnOver(Node surface, Node under, List<Node> nodes) => surface.Layer!.Order > under.Layer!.Order
        || (surface.Layer.Order == under.Layer.Order && surface != under && nodes.IndexOf(surface) > nodes.IndexOf(under));

    /// <summary>
    /// The arrow's picture as the player sees it, in parts: its shaft, and its head in bands that narrow towards the tip, each as a
    /// share of the picture, whose tip is at the middle of its lower edge.
    /// </summary>
    private static readonly Rect[] ArrowParts =
    [
        new(new Vector2(0.29f, 0.5f), new Vector2(0.71f, 0.96f)),
        new(new Vector2(0.07f, 0.4f), new Vector2(0.93f, 0.5f)),
        new(new Vector2(0.14f, 0.29f), new Vector2(0.86f, 0.4f)),
        new(new Vector2(0.25f, 0.18f), new Vector2(0.75f, 0.29f)),
        new(new Vector2(0.35f, 0.08f), new Vector2(0.65f, 0.18f)),
    ];

    /// <summary>Where the parts of an arrow lie on the screen, as it stands now: turned any way, shrunk and bobbing.</summary>
    public static IEnumerable<Rect> OutlineOf(TutorialArrow arrow)
    {
        var image = arrow.SelfAndDescendants().OfType<Image>().Last();
        var local = image.LocalRect;
        return ArrowParts.Select(part => new Rect(local.PointAt(part.Min), local.PointAt(part.Max)).Transform(image.LocalToScreen)
            .Intersect(image.ScreenClip));
    }

    /// <summary>Where the parts of an arrow reach on the screen over its whole bob, from its tip's place to the top of the bob.</summary>
    public static IEnumerable<Rect> SweptOutlineOf(TutorialArrow arrow)
    {
        var image = arrow.SelfAndDescendants().OfType<Image>().Last();
        var local = image.LocalRect;
        return ArrowParts.Select(part => new Rect(local.PointAt(part.Min), local.PointAt(part.Max)))
            .Select(part => Union(part.Offset(new Vector2(0, -image.Y)), part.Offset(new Vector2(0, TutorialArrow.BobHeight - image.Y))))
            .Select(part => part.Transform(image.LocalToScreen).Intersect(image.ScreenClip));
    }

    private static Rect Union(Rect one, Rect other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
}
