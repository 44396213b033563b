using Tarnel.Game.Presentation.WorldMap.Views;

namespace Tarnel.Game.Guidance.Tutorials.Views;

// The bars and panels that a target is drawn on, and their other controls, which the arrow keeps off and clear of.
internal static partial class ArrowApproach
{
    /// <summary>The top bar, which an arrow would rather not cover.</summary>
    private const float HeadRoom = 140;

    /// <summary>The panel, bar or other screen node that the node is drawn on.</summary>
    public static Node? ScreenRootOf(Node node) => node.SelfAndAncestors().FirstOrDefault(each => each.Layer is { IsScreen: true });

    /// <summary>
    /// From above, unless that would reach into the top bar. In a panel the text above a button says what it does, so the arrow
    /// comes from below the button, or in a list from the left, across the free middle of the row.
    /// </summary>
    private static Side PreferredApproach(Node target, Rect rect)
    {
        var isInPanel = ScreenRootOf(target)?.Layer == Layers.Panel;
        if (isInPanel && target.SelfAndAncestors().Any(node => node is ScrollArea || IsLineAround(node, rect)))
        {
            return Side.Left;
        }

        return (isInPanel && rect.Min.Y > Length) || rect.Max.Y + Length > Viewport.Height - HeadRoom
            || target.GetComponents<ArrowFromBelow>().Any()
            ? Side.Below
            : Side.Above;
    }

    /// <summary>Whether the target stands on one of the map's islands, under the bars; asked in every frame.</summary>
    private static bool IsOnIsland(Node target)
    {
        for (var part = target.IsOnScreenLayer ? null : target; part is not null; part = part.Parent)
        {
            if (part.FindComponent<AbstractMapFactoryView>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether the arrow, come that way to a way in on the map, reaches over the bottom bar: with no way clear of it, it waits
    /// unseen until the map moves its target further from the bar.
    /// </summary>
    public static bool CrossesBar(Node target, Way way, float width) =>
        !way.Survey.Bar.IsEmpty && IsOnIsland(target) && new Look(target, way.Survey).CrossesBar(way.Around, way.How, width * way.How.Size);

    private static bool IsOnPanel(Node target) => ScreenRootOf(target)?.Layer is { } layer && layer.Order >= Layers.Panel.Order;

    private static Button? ButtonOf(Node? hit) =>
        hit?.SelfAndAncestors().OfType<Button>().FirstOrDefault() is { IsOnScreenLayer: true } button ? button : null;

    /// <summary>Whether a control is other than the target, the control it stands on or a surface that holds it, such as a list.</summary>
    private static bool IsOtherThan(Button button, Node target) => !button.SelfAndAncestors().Contains(target)
        && !target.SelfAndAncestors().Contains(button) && button.ScreenRect.Intersect(target.ScreenRect) != target.ScreenRect;

    /// <summary>A row that holds more than the target on its line, such as the name and the figures before a button.</summary>
    private static bool IsLineAround(Node node, Rect target) =>
        node is Row && node.VisibleScreenRect is var line && line.Width > 2.5f * target.Width && line.Height < 2 * target.Height;

    /// <summary>How many steps along the target's edge, either way of the middle of a gap in a line that opens, the tip may take.</summary>
    private const int StepsThrough = 4;

    /// <summary>
    /// The gap that a line that opens, such as the bubbles over the bar's middle, makes for an arrow that comes that way through it:
    /// the items on the near side of the arrow's middle move towards the line's start until they keep a touch clear of its reach, the
    /// others towards its end. None where the arrow would meet none of the line's items.
    /// </summary>
    public static Gap? GapFor(Way way, float width, GivesWay line) => GapFor(way.Survey, way.Around, way.How, width * way.How.Size, line);

    private static Gap? GapFor(Survey survey, Rect rect, ArrowWay way, float width, GivesWay line)
    {
        var reach = Look.PartsOn(rect, way, width).Select(part => part.Expand(ControlFaces.TouchGap)).ToList();
        var (from, to) = (reach.Min(part => part.Min.X), reach.Max(part => part.Max.X));
        var middle = (from + to) / 2;
        var items = survey.Givers.Where(giver => giver.Group == line && giver.Extent.Count > 0)
            .Select(giver => (giver.Item, Extent: Union(giver.Extent))).ToList();
        if (!items.Exists(item => item.Extent.Overlaps(new Rect(new Vector2(from, reach.Min(part => part.Min.Y)),
            new Vector2(to, reach.Max(part => part.Max.Y))))))
        {
            return null;
        }

        var gap = Split(item => item.Extent.Center.X >= middle);
        // A line that cannot give that much room at its start, as one that begins at the view's edge, may still open by moving on
        // all that the arrow would touch, towards its end: a line that runs on past its window has room there all the way along.
        return line.Opens(gap) ? gap : Split(item => item.Extent.Max.X >= from - 1) is var onward && line.Opens(onward) ? onward : gap;

        Gap Split(Func<(Node Item, Rect Extent), bool> isAfter)
        {
            var after = items.Where(isAfter).ToList();
            var before = items.Where(item => !isAfter(item)).ToList();
            var lead = before.Select(item => MathF.Ceiling(item.Extent.Max.X - from) + 1).Append(0).Max();
            var trail = after.Select(item => MathF.Ceiling(to - item.Extent.Min.X) + 1).Append(0).Max();
            var at = after.Count > 0 ? after.Min(item => item.Item.SiblingIndex) : int.MaxValue;
            return new Gap(at, lead, trail);
        }
    }

    /// <summary>
    /// Where along the target's edge the tip may stand so that the arrow comes through a line that opens between two of its items,
    /// as a share of the edge from its middle: at the middle of the space between them, and a few steps either way, where the
    /// line has more room at one end than at the other.
    /// </summary>
    private static IEnumerable<float> ShiftsThrough(Rect rect, Side side, Survey survey)
    {
        if (side is not (Side.Above or Side.Below) || rect.Width <= 0)
        {
            return [];
        }

        var faces = survey.Givers.Where(giver => giver.Group.OpensBy is not null && giver.Extent.Count > 0)
            .Select(giver => Union(giver.Extent)).OrderBy(face => face.Min.X).ToList();
        return faces.Zip(faces.Skip(1), (one, next) => (one.Max.X + next.Min.X) / 2)
            .Where(middle => middle > rect.Min.X && middle < rect.Max.X)
            .SelectMany(middle => Enumerable.Range(-StepsThrough, (2 * StepsThrough) + 1)
                .Select(step => (MathF.Round((middle - rect.Center.X) / rect.Width / ShiftStep) + step) * ShiftStep))
            .Where(shift => MathF.Abs(shift) <= 0.5f)
            .Distinct();
    }

    private static Rect Union(List<Rect> rects) =>
        rects.Aggregate((all, part) => new Rect(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));

    private sealed partial class Look
    {
        private List<Button>? _buttons;
        private List<(Button Button, Rect Picture)>? _pictures;

        /// <summary>
        /// Whether another control of the interface lies under the arrow's shaft, along its middle or either of its sides, or under
        /// the corners of its head, where a tap would reach it, or a picture of one that stands out of it, or the face of one of the
        /// factory's. One that cannot be used yet counts too, since its words, a price or a lock, are there to be read. The surfaces
        /// that the target stands on, such as a list, do not count.
        /// </summary>
        public bool LiesOverControl(Rect rect, ArrowWay way, float width)
        {
            var (tip, away, beside) = Axes(rect, way);
            var shaft = from along in ShaftSamples
                        from across in ShaftSides
                        select tip + (away * Length * way.Size * along) + (beside * width * across);
            var head = HeadPoints.Select(point => tip + (away * Length * way.Size * point.Along) + (beside * width * point.Across));
            if (shaft.Concat(head).Select(HitTest).Select(ButtonOf).Any(button => button is not null && IsOther(button)))
            {
                return true;
            }

            // Between those points, any control that the arrow's outline reaches over by more than a sliver, where it takes a tap.
            var outline = PartsOn(rect, way, width).ToList();
            var around = outline.Aggregate((all, part) => new Rect(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));
            _buttons ??=
            [
                .. survey.Buttons
                    .Where(button => button is { IsOnScreenLayer: true, IsActiveInHierarchy: true } && IsOther(button)),
            ];
            if (_buttons.Where(button => button.VisibleScreenRect.Overlaps(around))
                .Any(button => outline.Select(part => button.VisibleScreenRect.Intersect(part))
                    .Any(cover => cover is { Width: > 8, Height: > 8 } && ButtonOf(HitTest(cover.Center)) == button)))
            {
                return true;
            }

            // And the face of a control of the factory where it shows between the bars, such as a floor's recipe button beside the
            // seat of its worker: an arrow over its corner seems to point at it, and hides its sparkle.
            if (survey.Faces.Exists(face => face.Overlaps(around)
                && outline.Exists(part => face.Intersect(part) is { Width: > 8, Height: > 8 })))
            {
                return true;
            }

            // And any picture that stands out of a control, where nothing of another bar or panel lies over it.
            _pictures ??= [.. _buttons.SelectMany(button => ControlFaces.PicturesOutside(button).Select(picture => (button, picture)))];
            return _pictures.Where(each => each.Picture.Overlaps(around))
                .Any(each => outline.Select(part => each.Picture.Intersect(part))
                    .Any(cover => cover is { Width: > 8, Height: > 8 } && ShowsPicture(each.Button, HitTest(cover.Center))));
        }

        /// <summary>
        /// Whether the arrow's outline, at any height of its bob, comes nearer than a touch to the face of a control other than its
        /// target, such as the Level button beside a manager's card or the next chest's price in the shop, so that the player cannot
        /// tell which of the two it points at. A control of the bars and panels counts where nothing over it hides the touch.
        /// </summary>
        public bool Touches(Rect rect, ArrowWay way, float width)
        {
            if (survey.Faces.Count == 0 && survey.ScreenFaces.Count == 0)
            {
                return false;
            }

            var reach = PartsOn(rect, way, width * way.Size).Select(part => part.Expand(ControlFaces.TouchGap)).ToList();
            return reach.Exists(part => survey.Faces.Exists(face => face.Overlaps(part)))
                || survey.ScreenFaces.Exists(each => reach.Exists(part => each.Face.Intersect(part) is { IsEmpty: false } touch
                    && ShowsFace(each.Button, HitTest(touch.Center))));
        }

        /// <summary>
        /// Whether the arrow at a button of the shelf, or at a way in on the map, reaches, at any height of its bob, over the bottom
        /// bar: its body would run into the bar's gilded edge and read as cut off by it. Where the shelf's line stands in the bar,
        /// beside its buttons, the arrow comes to it as to theirs.
        /// </summary>
        public bool CrossesBar(Rect rect, ArrowWay way, float width) =>
            survey.Bar is { IsEmpty: false } bar && (ScreenRootOf(target)?.Layer == Layers.Shelf || IsOnIsland(target))
            && !bar.Contains(rect.Center) && PartsOn(rect, way, width).Any(part => bar.Intersect(part) is { Width: > 2, Height: > 2 });

        /// <summary>Whether what takes a tap at a point of a control's face leaves it in view: nothing, itself or what it is on.</summary>
        private static bool ShowsFace(Button button, Node? hit) => hit is null || hit.SelfAndAncestors().Contains(button)
            || ScreenRootOf(hit)?.Layer is not { } over || over.Order <= ScreenRootOf(button)!.Layer!.Order;

        /// <summary>Whether what takes a tap at a point of a control's picture leaves the picture in view.</summary>
        private static bool ShowsPicture(Button button, Node? hit) =>
            hit is null || ButtonOf(hit) == button || (ButtonOf(hit) is null && ScreenRootOf(hit) == ScreenRootOf(button));

        private bool IsOther(Button button) => IsOtherThan(button, target) && !survey.GivingWay.Contains(button);
    }
}
