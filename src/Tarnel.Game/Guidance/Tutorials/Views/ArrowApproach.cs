using Tarnel.Engine.Animation;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Production.Transporters.Views;

namespace Tarnel.Game.Guidance.Tutorials.Views;

/// <summary>Which way the tutorial arrow comes to its target, and where its tip then stands.</summary>
internal static class ArrowApproach
{
    private const float Length = 136;
    public const float BobHeight = 22;

    /// <summary>How far, in pixels, an arrow at its full size reaches from its tip at the top of its bob.</summary>
    public const float Reach = Length + BobHeight;

    /// <summary>Half the shaft's width, as a share of the arrow's whole width across its head.</summary>
    private const float ShaftHalfWidth = 24 / 112f;

    /// <summary>How far the tip reaches into a target.</summary>
    private const float Overlap = 14;

    /// <summary>How far the tip may reach into a large target instead, to leave the words before it in view.</summary>
    private const float DeepOverlap = 96;

    /// <summary>How far, in pixels, the words around a target move before the arrow's way is judged again.</summary>
    private const float WordGrid = 12;

    /// <summary>Where the tip stops at the edge of its target, last, when the target's own words lie along that edge.</summary>
    private const float Touch = 0;

    /// <summary>The size of an arrow that has no room to lie clear of the words around its target at its full length.</summary>
    private const float Shrunk = 0.6f;

    /// <summary>
    /// The size of an arrow that has room to lie clear of the words and boxes around its target only between them, or clear of the
    /// icon of its target only between that and the controls around.
    /// </summary>
    private const float Smallest = 0.45f;

    /// <summary>How far, in pixels, the arrow may reach over the edge of a character, where his picture is mostly air.</summary>
    private const float FigureMargin = 12;

    /// <summary>The top bar, which an arrow would rather not cover.</summary>
    private const float HeadRoom = 140;

    /// <summary>How far the arrow bobs away from its tip, as a share of its length.</summary>
    private const float Bob = BobHeight / Length;

    /// <summary>Where along its length the arrow looks for what lies under it, up to where its tail reaches at the top of a bob.</summary>
    private static readonly float[] ShaftSamples = [0.3f, 0.6f, 0.9f, (Length + BobHeight) / Length];

    /// <summary>Where across its width the arrow looks for what lies under it: its middle and both sides of its shaft.</summary>
    private static readonly float[] ShaftSides = [-ShaftHalfWidth, 0, ShaftHalfWidth];

    /// <summary>Points on the arrow's head, which is wider than its shaft: along its length from the tip, and across its width.</summary>
    private static readonly (float Along, float Across)[] HeadPoints = [(0.45f, -0.45f), (0.45f, 0.45f), (0.3f, -0.3f), (0.3f, 0.3f)];

    /// <summary>
    /// The arrow's outline in parts, across its width and along its length from the tip: the shaft, and the head in bands that narrow
    /// towards its point, which comes last.
    /// </summary>
    private static readonly Rect[] Outline =
    [
        new(new Vector2(0.29f, 0.5f), new Vector2(0.71f, 0.96f)),
        new(new Vector2(0.07f, 0.4f), new Vector2(0.93f, 0.5f)),
        new(new Vector2(0.14f, 0.29f), new Vector2(0.86f, 0.4f)),
        new(new Vector2(0.25f, 0.18f), new Vector2(0.75f, 0.29f)),
        new(new Vector2(0.35f, 0.08f), new Vector2(0.65f, 0.18f)),
    ];

    /// <summary>
    /// Where along the target's edge the tip may stand, as a share of that edge from its middle: off the middle only where the words
    /// behind the arrow, such as those of a list above a tab, would otherwise be hidden.
    /// </summary>
    private static readonly float[] Shifts = [0, -1 / 3f, 1 / 3f, -0.4f, 0.4f];

    /// <summary>The room, in pixels, that an arrow moved aside or held back leaves between itself and what it keeps clear of.</summary>
    private const float Clearance = 8;

    /// <summary>The room, in pixels, that a tip held back leaves before a pill or a box, which stands still as it points there.</summary>
    private const float StandOffClearance = 2;

    /// <summary>How far, in pixels, the tip may stop short of its target's edge, where a pill or a box stands out of it.</summary>
    private const float LongestStandOff = 48;

    /// <summary>The steps, as a share of the target's edge, in which the tip moves along it to lie beside what it keeps clear of.</summary>
    private const float ShiftStep = 1 / 24f;

    /// <summary>How many places beside what lies around the target the tip may take along each edge, the nearest to its middle.</summary>
    private const int PlacesBeside = 8;

    /// <summary>
    /// The way the arrow comes to a target shown in that rectangle. The way it came before is kept while it stays as good as the best,
    /// so that a worker or a cart walking by does not make the arrow jump from one way to another and back.
    /// </summary>
    public static Way Choose(Node target, Rect rect, float width, Way? before = null, bool looksAround = true)
    {
        rect = WithOwnWords(target, rect);
        var survey = !looksAround && before is { Survey: { } last } ? last : Survey.Of(target);
        var how = Choose(target, rect, width, survey, before is { } kept && kept.Around == rect ? kept.How : null);
        return new Way(rect, how, survey);
    }

    /// <summary>The tip's place on the screen, the arrow's turn in degrees and its size, when it comes that way.</summary>
    public static (Vector2 Tip, float Rotation, float Size) Placed(Way way)
    {
        var (side, depth, size, shift) = way.How;
        return (TipOn(way.Around, side, depth, shift), side switch { Side.Left => 90, Side.Below => 180, Side.Right => -90, _ => 0 }, size);
    }

    /// <summary>Where the arrow lies when it comes that way, and its target with the words of its own.</summary>
    private static (Rect Shaft, Rect Target) Footprint(Way way, float width) =>
        (ShaftOn(way.Around, way.How, width * way.How.Size), way.Around);

    /// <summary>
    /// The items that give way to the arrow when it comes that way, such as the round buttons of the shelf over a button of the bar
    /// that it points at: those that it would touch at any height of its bob, with the group of each.
    /// </summary>
    public static IEnumerable<(GivesWay Group, Node Item)> GivingWay(Way way, float width) =>
        GivingWay(way.Survey, way.Around, way.How, width * way.How.Size);

    private static IEnumerable<(GivesWay Group, Node Item)> GivingWay(
        Survey survey, Rect rect, ArrowWay way, float width)
    {
        if (survey.Givers.Count == 0)
        {
            return [];
        }

        var reach = Look.PartsOn(rect, way, width).Select(part => part.Expand(ControlFaces.TouchGap)).ToList();
        return survey.Givers.Where(giver => giver.Extent.Exists(part => reach.Exists(part.Overlaps)))
            .Select(giver => (giver.Group, giver.Item));
    }

    /// <summary>The tip's place on the screen, the arrow's turn in degrees and its size, for a target shown in that rectangle.</summary>
    public static (Vector2 Tip, float Rotation, float Size) To(Node target, Rect rect, float width) => Placed(Choose(target, rect, width));

    /// <summary>
    /// The target with the words of its own that reach out of it, such as a figure on a pill above a button: the arrow points at
    /// them together rather than lie on them.
    /// </summary>
    private static Rect WithOwnWords(Node target, Rect rect) => target.SelfAndDescendants().OfType<Label>()
        .Where(label => label is { IsActiveInHierarchy: true, InheritedAlpha: > 0, Text.Length: > 0 })
        .Select(label => label.TextScreenRect.Intersect(label.ScreenClip))
        .Where(ink => !ink.IsEmpty)
        .Aggregate(rect, (all, ink) => new Rect(Vector2.Min(all.Min, ink.Min), Vector2.Max(all.Max, ink.Max)));

    /// <summary>The panel, bar or other screen node that the node is drawn on.</summary>
    public static Node? ScreenRootOf(Node node) => node.SelfAndAncestors().FirstOrDefault(each => each.Layer is { IsScreen: true });

    /// <summary>
    /// The way the arrow comes, unless it would then lie over another control of the interface, which it would seem to point at or keep
    /// from being read, also where the target stands in the world under the bars; or over words: those of its target, those beside it and,
    /// for a target in the factory or on its bars, those of the factory; nor over the characters who stand there. From the right it crosses
    /// only the frame beside a panel's last column, so that way comes late. Where words are all around, it hides the fewest, reaching
    /// deeper into a large target or, last, shrinking if that spares some; lying over them is still better than lying over a control; a
    /// shrunk arrow reaching deep may pass below a control that a long one would cross. Over the factory it keeps out of the lanes, where
    /// the workers and their carts walk by and would pass under it.
    /// </summary>
    private static ArrowWay Choose(
        Node target, Rect rect, float width, Survey survey, ArrowWay? before)
    {
        var preferred = PreferredApproach(target, rect);
        var crown = Crown(target, rect);
        var art = ArtEdges(survey.Art, rect);
        var icons = IconEdges(survey.Icons, rect);
        var lip = ControlFaces.LipOf(target) is not null;
        Side[] sides = [preferred, Side.Below, Side.Left, Side.Right, Side.Above];
        var words = survey.Near.Where(IsInSight).Select(Ink).Where(ink => !ink.IsEmpty).Concat(survey.Figures).ToList();
        var look = new Look(target, survey);
        var open = new Dictionary<(ArrowWay Way, (bool, bool) OwnToo), bool>();
        var ownToo = (Pictures: false, Art: false);
        var ranked = Ranked(false, false);
        var (atBest, isClear) = Best();
        // Where every way to the usual places would still cover words or a box, or touch another control, the arrow looks for free
        // space beside them: the tip moves along the edge until the arrow lies clear of them, or stops short of a pill or a box that
        // stands out of the target. Where the best of them covers only the target's icon, the smallest arrow may come beside it, but
        // only where every larger one would lie over it.
        if (atBest >= 0 && (ranked[atBest].Hidden > 0 || ranked[atBest].Boxed > 0 || ranked[atBest].Touched))
        {
            ranked = Ranked(true, true);
            (atBest, isClear) = Best();
        }
        else if (atBest >= 0 && ranked[atBest].Iconed)
        {
            ranked = Ranked(false, true);
            (atBest, isClear) = Best();
        }

        if (atBest < 0)
        {
            return new ArrowWay(preferred, Overlap, 1, 0);
        }

        var best = ranked[atBest];
        var keptAt = before is { } kept ? ranked.FindIndex(way => way.Way == kept) : -1;
        return keptAt >= 0 && ranked[keptAt] is var last
            && (last.Hidden, last.Boxed, last.Touched, last.Iconed, last.Gives)
                .CompareTo((best.Hidden, best.Boxed, best.Touched, best.Iconed, best.Gives)) <= 0
            && IsOpen(last.Way) && (!isClear || !look.LiesInLane(rect, last.Way, width * last.Way.Size))
            ? last.Way
            : best.Way;

        bool IsOpen(ArrowWay way)
        {
            if (!open.TryGetValue((way, ownToo), out var isOpen))
            {
                open[(way, ownToo)] = isOpen = !look.LiesOverControl(rect, way, width * way.Size)
                    && (ownToo.Pictures || !look.LiesOverOwnPicture(rect, way, width * way.Size))
                    && (ownToo.Art || !look.LiesOverOwnArt(rect, way, width * way.Size));
            }

            return isOpen;
        }

        // Any word hidden counts, however little of it, then any box of figures or caption, then another control of the factory that
        // the arrow touches, then the target's icon, then the controls that would give way to it, before the ways that hide about as
        // much are told apart by their order. The ways
        // are then tried in that order, and only as far as the first that is free, since looking under an arrow takes time.
        List<(ArrowWay Way, float Hidden, float Boxed, bool Touched, bool Iconed, int Gives)>
            Ranked(bool beside, bool smallest)
        {
            var around = beside
                ? [.. words, .. survey.Boxes, .. survey.Outlines.Select(face => face.Expand(TouchReach))]
                : new List<Rect>();
            var ways = from size in smallest ? (float[])[1, Shrunk, Smallest] : [1, Shrunk]
                       from side in sides.Distinct()
                       where Fits(rect, side, size)
                       from shift in beside ? Shifts.Concat(ShiftsBeside(rect, side, width * size, around)).Distinct() : Shifts
                       from depth in beside
                           ? DepthsFrom(side, crown, art, icons)
                               .Concat(StandOff(rect, new ArrowWay(side, Touch, size, shift), width * size, around))
                           : DepthsFrom(side, crown, art, icons)
                       select new ArrowWay(side, depth, size, shift);
            // The way the arrow came before is judged as well, though the places beside the words have moved with a cart's amount
            // walking by: else the amount would take the arrow's place from under it and make it jump.
            if (before is { } held && Fits(rect, held.Side, held.Size))
            {
                ways = ways.Append(held);
            }

            var all = (from way in ways.Distinct()
                       where IsOnScreen(ShaftOn(rect, way, width * way.Size))
                       let shaft = ShaftOn(rect, way, width * way.Size)
                       select (Way: way, Hidden: MathF.Ceiling(Hidden(words, shaft) / 100),
                           Boxed: MathF.Ceiling(Hidden(survey.Boxes, shaft) / 100),
                           Touched: look.Touches(rect, way, width),
                           Iconed: LiesOverOwnIcon(survey.Icons, rect, way, width),
                           Gives: GivingWay(survey, rect, way, width * way.Size).Count()))
                .OrderBy(way => way.Hidden).ThenBy(way => way.Boxed).ThenBy(way => way.Touched).ThenBy(way => way.Iconed)
                .ThenBy(way => way.Gives).ToList();

            // From below, a tip that runs past the lip that a button's key rests on seems to pierce the button. It does so only where
            // every way that stops at the lip, and lies over no other control, would hide more or touch another control.
            if (!lip)
            {
                return all;
            }

            var plain = all.FindIndex(way => !Pierces(way.Way) && !look.LiesOverControl(rect, way.Way, width * way.Way.Size));
            return plain < 0 ? all : [.. all.Where((way, at) => !Pierces(way.Way)
                || (way.Hidden, way.Boxed, way.Touched).CompareTo((all[plain].Hidden, all[plain].Boxed, all[plain].Touched)) < 0)];
        }

        bool Pierces(ArrowWay way) => way.Side == Side.Below && way.Depth > Overlap;

        (int At, bool IsClear) Best()
        {
            ownToo = (false, false);
            var at = ranked.FindIndex(way => !look.LiesInLane(rect, way.Way, width * way.Way.Size) && IsOpen(way.Way));
            var clear = at >= 0;
            if (!clear && look.HasLanes)
            {
                at = ranked.FindIndex(way => IsOpen(way.Way));
            }

            // Only where every way would cover the target's own icon, it may lie on that rather than on another control: on the part
            // that stands out of the target first, and only then on its art or the frame of its panel as well.
            if (at < 0)
            {
                ownToo = (true, false);
                at = ranked.FindIndex(way => IsOpen(way.Way));
            }

            if (at < 0)
            {
                ownToo = (true, true);
                at = ranked.FindIndex(way => IsOpen(way.Way));
            }

            return (at, clear);
        }
    }

    /// <summary>
    /// Where along the target's edge on that side the tip may stand so that the arrow lies just beside one of the words or boxes
    /// around it rather than over it, as a share of the edge from its middle, in steps, the nearest to the middle first.
    /// </summary>
    private static IEnumerable<float> ShiftsBeside(Rect rect, Side side, float width, List<Rect> around)
    {
        var isUpright = side is Side.Above or Side.Below;
        var (middle, edge) = isUpright ? (rect.Center.X, rect.Width) : (rect.Center.Y, rect.Height);
        if (edge <= 0)
        {
            return [];
        }

        // What lies along the way the arrow would come from anywhere on that edge.
        var from = ShaftOn(rect, new ArrowWay(side, Touch, 1, -0.5f), width);
        var to = ShaftOn(rect, new ArrowWay(side, Touch, 1, 0.5f), width);
        var sweep = new Rect(Vector2.Min(from.Min, to.Min), Vector2.Max(from.Max, to.Max));
        return around.Where(thing => thing.Overlaps(sweep))
            .SelectMany(thing => isUpright ? (float[])[thing.Min.X, thing.Max.X] : [thing.Min.Y, thing.Max.Y])
            .SelectMany(end => (float[])
            [
                MathF.Ceiling((end + (width / 2) + Clearance - middle) / edge / ShiftStep) * ShiftStep,
                MathF.Floor((end - (width / 2) - Clearance - middle) / edge / ShiftStep) * ShiftStep,
            ])
            .Where(shift => MathF.Abs(shift) <= 0.5f)
            .Distinct()
            .OrderBy(MathF.Abs)
            .Take(PlacesBeside);
    }

    /// <summary>
    /// How deep the tip reaches, less than not at all, where it stops short of the pills and boxes that stand out of the target's edge
    /// at that place and that it would otherwise reach onto, one for each; none where nothing does, nor where it would stop too far off.
    /// </summary>
    private static IEnumerable<float> StandOff(
        Rect rect, ArrowWay way, float width, List<Rect> around)
    {
        var shaft = ShaftOn(rect, way, width);
        var (edge, outward) = way.Side switch
        {
            Side.Left => (rect.Min.X, -1f),
            Side.Right => (rect.Max.X, 1f),
            Side.Below => (rect.Min.Y, -1f),
            _ => (rect.Max.Y, 1f),
        };
        var isUpright = way.Side is Side.Above or Side.Below;
        return around.Where(thing => thing.Overlaps(shaft))
            .Select(thing => isUpright ? (Min: thing.Min.Y, Max: thing.Max.Y) : (Min: thing.Min.X, Max: thing.Max.X))
            .Where(span => span.Min < edge && span.Max > edge)
            .Select(span => (outward < 0 ? edge - span.Min : span.Max - edge) + StandOffClearance)
            .Where(reach => reach <= LongestStandOff)
            .Select(reach => -MathF.Ceiling(reach))
            .Distinct();
    }

    /// <summary>
    /// How deep the tip may reach into the target from that side: from above also only down to the top of the target's own pictures
    /// that rise out of it, such as the icon of a button of the bottom bar, where the controls beside it leave no other way; and from
    /// above or below up to the outline of the target's own art, such as a floor's machine, which the tip then touches.
    /// </summary>
    private static float[] DepthsFrom(Side side, float crown, Dictionary<Side, float> art, Dictionary<Side, float> icons)
    {
        float[] depths = side == Side.Above && crown > 0 ? [Overlap, DeepOverlap, Touch, -crown] : [Overlap, DeepOverlap, Touch];
        depths = art.TryGetValue(side, out var edge) && !depths.Contains(edge) ? [.. depths, edge] : depths;
        return icons.TryGetValue(side, out var outline) && outline > 0 && !depths.Contains(outline) ? [.. depths, outline] : depths;
    }

    /// <summary>
    /// How far in from each edge of the target the icons on its controls begin, where its tip stops to leave them in view; none where
    /// the target shows no icon.
    /// </summary>
    private static Dictionary<Side, float> IconEdges(List<Rect> icons, Rect rect)
    {
        var on = icons.Where(icon => icon.Overlaps(rect)).ToList();
        if (on.Count == 0)
        {
            return [];
        }

        var all = on.Aggregate((around, icon) => new Rect(Vector2.Min(around.Min, icon.Min), Vector2.Max(around.Max, icon.Max)));
        return new Dictionary<Side, float>
        {
            [Side.Above] = MathF.Round(rect.Max.Y - all.Max.Y),
            [Side.Below] = MathF.Round(all.Min.Y - rect.Min.Y),
            [Side.Left] = MathF.Round(all.Min.X - rect.Min.X),
            [Side.Right] = MathF.Round(rect.Max.X - all.Max.X),
        };
    }

    /// <summary>
    /// Whether the arrow, beyond its tip, reaches by more than a sliver over an icon on the target's controls, such as the ticket on a
    /// tab or the portrait on a card, which the player reads as what it points at.
    /// </summary>
    private static bool LiesOverOwnIcon(List<Rect> icons, Rect rect, ArrowWay way, float width) =>
        icons.Count > 0 && Look.PartsOn(rect, way, width * way.Size).SkipLast(1)
            .Any(part => icons.Any(icon => icon.Intersect(part) is { Width: > 8, Height: > 8 }));

    /// <summary>
    /// How far beyond a control's face the arrow's picture keeps, where it moves aside to lie beside it: with the room that it leaves
    /// beside what it keeps clear of, a touch's width.
    /// </summary>
    private const float TouchReach = ControlFaces.TouchGap - Clearance;

    /// <summary>
    /// How far in from the target's top and bottom its own art begins, that which lies on the target: out of it where the art stands
    /// out. None where the target shows no art. From the sides the arrow comes across a row or a bar, to the target's edge.
    /// </summary>
    private static Dictionary<Side, float> ArtEdges(List<Rect> art, Rect rect)
    {
        var on = art.Where(picture => picture.Overlaps(rect)).ToList();
        if (on.Count == 0)
        {
            return [];
        }

        var all = on.Aggregate((around, picture) => new Rect(Vector2.Min(around.Min, picture.Min), Vector2.Max(around.Max, picture.Max)));
        return new Dictionary<Side, float>
        {
            [Side.Above] = MathF.Round(rect.Max.Y - all.Max.Y),
            [Side.Below] = MathF.Round(all.Min.Y - rect.Min.Y),
        };
    }

    /// <summary>How far the highest of the target's own pictures rises above the target and its words; 0 where none does.</summary>
    private static float Crown(Node target, Rect rect) => ControlFaces.OwnControls(target)
        .SelectMany(button => ControlFaces.OwnPicturesOutside(button, button.VisibleScreenRect))
        .Where(picture => picture.Max.X > rect.Min.X && picture.Min.X < rect.Max.X)
        .Select(picture => picture.Max.Y - rect.Max.Y)
        .DefaultIfEmpty(0)
        .Max();

    /// <summary>Whether the whole arrow shows, its head too, beside a target at the edge of the screen, such as a tab.</summary>
    private static bool IsOnScreen(Rect shaft) => shaft.Intersect(Viewport.Rect) == shaft;

    private static float Hidden(List<Rect> words, Rect shaft) =>
        words.Select(word => word.Intersect(shaft)).Where(cover => !cover.IsEmpty).Sum(cover => cover.Width * cover.Height);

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

    private static bool Fits(Rect rect, Side side, float size) => side switch
    {
        Side.Left => rect.Min.X >= Length * size,
        Side.Right => TipOn(rect, side, Overlap, 0).X + (Length * size) <= Viewport.Width,
        Side.Below => rect.Min.Y >= Length * size,
        _ => rect.Max.Y + (Length * size) <= Viewport.Height - HeadRoom,
    };

    private static Vector2 TipOn(Rect rect, Side side, float depth, float shift)
    {
        var (across, along) = (rect.Center.X + (shift * rect.Width), rect.Center.Y + (shift * rect.Height));
        return side switch
        {
            Side.Left => new Vector2(rect.Min.X + Math.Min(depth, rect.Width / 2), along),
            Side.Right => new Vector2(rect.Max.X - Math.Min(depth, rect.Width / 2), along),
            Side.Below => new Vector2(across, rect.Min.Y + Math.Min(depth, rect.Height / 2)),
            _ => new Vector2(across, rect.Max.Y - Math.Min(depth, rect.Height / 2)),
        };
    }

    /// <summary>Where the arrow lies when it comes that way, up to where its tail reaches at the top of a bob.</summary>
    private static Rect ShaftOn(Rect rect, ArrowWay way, float width)
    {
        var (side, depth, size, shift) = way;
        var tip = TipOn(rect, side, depth, shift);
        var reach = (Length + BobHeight) * size;
        return side switch
        {
            Side.Left => new Rect(tip - new Vector2(reach, width / 2), tip + new Vector2(0, width / 2)),
            Side.Right => new Rect(tip - new Vector2(0, width / 2), tip + new Vector2(reach, width / 2)),
            Side.Below => new Rect(tip - new Vector2(width / 2, reach), tip + new Vector2(width / 2, 0)),
            _ => new Rect(tip - new Vector2(width / 2, 0), tip + new Vector2(width / 2, reach)),
        };
    }

    /// <summary>
    /// Where the words under an arrow that comes that way, or on its target, stand now, summed up on a coarse grid: to tell when words
    /// have come onto it, gone or moved by more than a little, without looking again at the words that walk by further off.
    /// </summary>
    public static int WordsUnder(Way way, float width)
    {
        var (shaft, target) = Footprint(way, width);
        return way.Survey.Near.Where(label => Ink(label) is var word && !word.IsEmpty && (word.Overlaps(shaft) || word.Overlaps(target)))
            .Where(IsInSight).Select(Ink)
            .Aggregate(17, (sum, word) => HashCode.Combine(sum, Cell(word.Min.X), Cell(word.Min.Y), Cell(word.Max.X), Cell(word.Max.Y)));
    }

    private static int Cell(float at) => (int)MathF.Floor(at / WordGrid);

    /// <summary>
    /// Whether the player can read the label: one of the factory's is out of sight where the bars or a bubble lie over it, as they do
    /// over the amount on a cart that walks down behind them. The words of the bars and panels are drawn on top.
    /// </summary>
    private static bool IsInSight(Label label) =>
        label.IsOnScreenLayer || Ink(label) is not { IsEmpty: false } ink || Stage.Current.Scenes.HitTestScreen(ink.Center) is null;

    /// <summary>
    /// The labels shown on the target and its panel or bar, and those of the world under a target that is not on a panel, among the
    /// nodes of the scene.
    /// </summary>
    private static List<Label> WordsAround(Node target, Scan scan)
    {
        var world = IsOnPanel(target) ? [] : scan.WorldLabels;
        return [.. (ScreenRootOf(target)?.SelfAndDescendants().OfType<Label>() ?? []).Concat(world)];
    }

    private static bool IsOnPanel(Node target) => ScreenRootOf(target)?.Layer is { } layer && layer.Order >= Layers.Panel.Order;

    /// <summary>How many rows of a character the arrow looks at to tell which of him shows between the bars.</summary>
    private const int SightRows = 8;

    /// <summary>
    /// The part of a character, a showcase or a landmark of the factory that shows between the bars: those that lie over it, as the
    /// bottom bar does over the lowest floor, hide it there already.
    /// </summary>
    private static Rect InSight(Rect body)
    {
        if (body is not { Width: > 0, Height: > 0 })
        {
            return body;
        }

        var step = body.Height / SightRows;
        var rows = Enumerable.Range(0, SightRows).Select(row => body.Min.Y + ((row + 0.5f) * step))
            .Where(y => Stage.Current.Scenes.HitTestScreen(new Vector2(body.Center.X, y)) is null).ToList();
        return rows.Count == 0
            ? default
            : new Rect(
                new Vector2(body.Min.X, Math.Max(body.Min.Y, rows[0] - step)),
                new Vector2(body.Max.X, Math.Min(body.Max.Y, rows[^1] + step)));
    }

    /// <summary>Where a label's words are drawn on the screen; empty while it shows none.</summary>
    private static Rect Ink(Label label) => label is { IsActiveInHierarchy: true, InheritedAlpha: > 0, Text.Length: > 0 }
        ? label.TextScreenRect.Intersect(label.ScreenClip)
        : default;

    private static Button? ButtonOf(Node? hit) =>
        hit?.SelfAndAncestors().OfType<Button>().FirstOrDefault() is { IsOnScreenLayer: true } button ? button : null;

    /// <summary>
    /// The columns of the factory's lanes, from side to side, where the workers walk: for a target on the factory or its bars, unless
    /// the target is a worker himself, whom the arrow must reach in his lane.
    /// </summary>
    private static List<(float From, float To)> LanesBeside(Node target, Scan scan)
    {
        if (IsOnPanel(target) || target.SelfAndAncestors().Any(node => node.FindComponent<TransporterView>() is not null))
        {
            return [];
        }

        return
        [
            .. scan.Transporters
                .Select(view => view.Button.ScreenRect)
                .Where(cart => cart.Width > 0)
                .Select(cart => (cart.Min.X, cart.Max.X)),
        ];
    }

    /// <summary>
    /// What lies under the ways an arrow may come to its target, looked at once for each point and kept while the ways are judged.
    /// </summary>
    private sealed class Look(Node target, Survey survey)
    {
        private List<Button>? _buttons;
        private List<(Button Button, Rect Picture)>? _pictures;
        private List<Rect>? _own;
        private Func<Vector2, Node?>? _hitTest;

        public bool HasLanes => survey.Lanes.Count > 0;

        /// <summary>
        /// Whether another control of the interface lies under the arrow's shaft, along its middle or either of its sides, or under
        /// the corners of its head, where a tap would reach it, or a picture of one that stands out of it. One that cannot be used yet
        /// counts too, since its words, a price or a lock, are there to be read. The surfaces that the target stands on, such as a list,
        /// do not count.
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

            // And any picture that stands out of a control, where nothing of another bar or panel lies over it.
            _pictures ??= [.. _buttons.SelectMany(button => ControlFaces.PicturesOutside(button).Select(picture => (button, picture)))];
            return _pictures.Where(each => each.Picture.Overlaps(around))
                .Any(each => outline.Select(part => each.Picture.Intersect(part))
                    .Any(cover => cover is { Width: > 8, Height: > 8 } && ShowsPicture(each.Button, HitTest(cover.Center))));
        }

        /// <summary>
        /// Whether the arrow's outline reaches by more than a sliver over a picture of the target's own that stands out of it, such as
        /// the icon above a button of the bottom bar, which it would hide rather than point at.
        /// </summary>
        public bool LiesOverOwnPicture(Rect rect, ArrowWay way, float width)
        {
            _own ??=
            [
                .. ControlFaces.OwnControls(target)
                    .SelectMany(button => ControlFaces.OwnPicturesOutside(button, button.VisibleScreenRect)),
            ];
            return PartsOn(rect, way, width).Any(part => _own.Any(picture => picture.Intersect(part) is { Width: > 8, Height: > 8 }));
        }

        /// <summary>
        /// Whether the arrow, beyond its tip, reaches by more than a sliver over the target's own art, such as the machine of a floor,
        /// or over the frame of the panel that the target lies in: the tip may touch them, the rest keeps off.
        /// </summary>
        public bool LiesOverOwnArt(Rect rect, ArrowWay way, float width) =>
            PartsOn(rect, way, width).SkipLast(1).Any(part => survey.Art.Concat(survey.Frame)
                .Any(picture => picture.Intersect(part) is { Width: > 8, Height: > 8 }));

        /// <summary>
        /// The parts of the arrow's outline on the screen when it comes that way, the point of its head last: each as far as it reaches
        /// while the arrow bobs, from its lowest to its highest.
        /// </summary>
        public static IEnumerable<Rect> PartsOn(Rect rect, ArrowWay way, float width)
        {
            var (tip, away, beside) = Axes(rect, way);
            var reach = Length * way.Size;
            return Outline.Select(part => new Rect(
                Vector2.Min(Corner(part.Min.X, part.Min.Y), Corner(part.Max.X, part.Max.Y + Bob)),
                Vector2.Max(Corner(part.Min.X, part.Min.Y), Corner(part.Max.X, part.Max.Y + Bob))));

            Vector2 Corner(float across, float along) => tip + (away * reach * along) + (beside * width * (across - 0.5f));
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

        /// <summary>Whether what takes a tap at a point of a control's face leaves it in view: nothing, itself or what it is on.</summary>
        private static bool ShowsFace(Button button, Node? hit) => hit is null || hit.SelfAndAncestors().Contains(button)
            || ScreenRootOf(hit)?.Layer is not { } over || over.Order <= ScreenRootOf(button)!.Layer!.Order;

        /// <summary>Whether what takes a tap at a point of a control's picture leaves the picture in view.</summary>
        private static bool ShowsPicture(Button button, Node? hit) =>
            hit is null || ButtonOf(hit) == button || (ButtonOf(hit) is null && ScreenRootOf(hit) == ScreenRootOf(button));

        /// <summary>Whether the arrow, along its middle or either side, lies over the factory where a lane runs.</summary>
        public bool LiesInLane(Rect rect, ArrowWay way, float width)
        {
            if (survey.Lanes is not { Count: > 0 } lanes)
            {
                return false;
            }

            var (tip, away, beside) = Axes(rect, way);
            return (from along in ShaftSamples
                    from across in (float[])[-0.5f, 0, 0.5f]
                    select tip + (away * Length * way.Size * along) + (beside * width * across))
                .Where(point => lanes.Any(lane => point.X >= lane.From && point.X <= lane.To))
                .Any(point => HitTest(point) is not { } hit || ScreenRootOf(hit) is null);
        }

        private static (Vector2 Tip, Vector2 Away, Vector2 Beside) Axes(Rect rect, ArrowWay way)
        {
            var away = way.Side switch
            {
                Side.Left => -Vector2.UnitX,
                Side.Right => Vector2.UnitX,
                Side.Below => -Vector2.UnitY,
                _ => Vector2.UnitY,
            };
            return (TipOn(rect, way.Side, way.Depth, way.Shift), away, new Vector2(away.Y, away.X));
        }

        /// <summary>What takes a tap at that point on the bars and panels; the world under them holds no control counted here.</summary>
        private Node? HitTest(Vector2 point)
        {
            if (!survey.Hits.TryGetValue(point, out var hit))
            {
                _hitTest ??= Stage.Current.Scenes.ScreenHitTester();
                survey.Hits[point] = hit = _hitTest(point);
            }

            return hit;
        }

        private bool IsOther(Button button) => IsOtherThan(button, target) && !survey.GivingWay.Contains(button);
    }

    /// <summary>Whether a control is other than the target, the control it stands on or a surface that holds it, such as a list.</summary>
    private static bool IsOtherThan(Button button, Node target) => !button.SelfAndAncestors().Contains(target)
        && !target.SelfAndAncestors().Contains(button) && button.ScreenRect.Intersect(target.ScreenRect) != target.ScreenRect;

    /// <summary>A row that holds more than the target on its line, such as the name and the figures before a button.</summary>
    private static bool IsLineAround(Node node, Rect target) =>
        node is Row && node.VisibleScreenRect is var line && line.Width > 2.5f * target.Width && line.Height < 2 * target.Height;

    /// <summary>
    /// A way the arrow comes, the rectangle of its target with the words of its own that it was judged for, and the labels around
    /// that it was judged by.
    /// </summary>
    public readonly record struct Way(Rect Around, ArrowWay How, Survey Survey);

    /// <summary>
    /// What stands in the scene around a target, looked for once in a while rather than in every frame: the labels around it within
    /// an arrow's reach, the controls there and what takes a tap where, and the factory's lanes.
    /// </summary>
    public sealed class Survey
    {
        private Survey(
            List<Label> near, List<Rect> figures, List<Rect> boxes, List<Button> buttons, List<(float From, float To)> lanes) =>
            (Near, Figures, Boxes, Buttons, Lanes) = (near, figures, boxes, buttons, lanes);

        public List<Label> Near { get; }

        /// <summary>
        /// Where the characters within reach stand, other than the target's own: the managers and the workers at their machines, who
        /// stand still. Those who walk the lanes are kept clear of by the lanes. The shop window and the other showcases of the
        /// buildings are left in view alike, and so are the machines and the works' building, other than what the target stands for,
        /// and the parts of the target's own pictures and pills that stand out of it: the arrow points at those from beside them.
        /// </summary>
        public List<Rect> Figures { get; }

        /// <summary>
        /// The boxes and pills within reach that hold an amount, a price or a caption, other than those of the target and what it stands
        /// on, where they show between the bars: the arrow keeps off them where it can, but would rather lie over one than over words or
        /// a character.
        /// </summary>
        public List<Rect> Boxes { get; }

        public List<Button> Buttons { get; }

        /// <summary>The target's own art, which the arrow touches with its tip only: the machine that the target stands for.</summary>
        public List<Rect> Art { get; private init; } = [];

        /// <summary>The strips of the frame of the panel that the target lies in, which the arrow does not cross to reach it.</summary>
        public List<Rect> Frame { get; private init; } = [];

        /// <summary>The icons on the target's controls, which the arrow would rather touch with its tip only.</summary>
        public List<Rect> Icons { get; private init; } = [];

        /// <summary>
        /// The faces of the factory's controls within reach other than the target, where they show between the bars, which the arrow
        /// keeps from touching. The carts are left to the lanes; the controls of the bars and panels are kept off where a tap would
        /// reach them.
        /// </summary>
        public List<Rect> Faces { get; private init; } = [];

        /// <summary>
        /// The faces of the controls of the bars and panels within reach other than the target, which the arrow keeps from touching
        /// where they show: those of the target's own bar or panel, and, while no panel dims the game, those of the bars and the shelf.
        /// </summary>
        public List<(Button Button, Rect Face)> ScreenFaces { get; private init; } = [];

        /// <summary>
        /// Around each of the controls whose faces the arrow keeps from touching, the rectangle that holds its face: where the arrow
        /// may lie beside it is looked for along those, and the bands of the faces then tell whether it touches.
        /// </summary>
        public List<Rect> Outlines { get; private init; } = [];

        public List<(float From, float To)> Lanes { get; }

        /// <summary>
        /// The items within reach of a group that gives way to an arrow at the target, such as the round buttons on the shelf over a
        /// button of the bar, with where they show, faded or not: they are not in the arrow's way, but step aside where it touches them.
        /// </summary>
        public List<(GivesWay Group, Node Item, List<Rect> Extent)> Givers { get; private init; } = [];

        /// <summary>The controls of those items, which count as none that the arrow lies over or touches.</summary>
        public HashSet<Button> GivingWay { get; private init; } = [];

        /// <summary>
        /// Where the controls and the words of the bars and panels within reach stood, summed up on a coarse grid: while it changes from
        /// one look to the next, a panel is still coming or going.
        /// </summary>
        public int Stand { get; private init; }

        /// <summary>What takes a tap at the points looked at so far, on the bars and panels.</summary>
        public Dictionary<Vector2, Node?> Hits { get; } = [];

        public static Survey Of(Node target)
        {
            // A target on a panel is judged by the bars and panels alone, and the world under them need not be walked.
            var scan = Scan.OfScene(withWorld: !IsOnPanel(target));
            var labels = WordsAround(target, scan);
            // Words that walk by come within reach between two looks only from a little further off; controls stand still, or the
            // target moves with them and is looked around again.
            var margin = (2 * Length) + BobHeight;
            var rect = target.VisibleScreenRect;
            var reach = new Rect(rect.Min - new Vector2(margin), rect.Max + new Vector2(margin));
            // Those still fading in count too, since they are read once they show.
            List<Label> near = [.. labels.Where(label => label.Text.Length > 0 && label.TextScreenRect.Overlaps(reach))];
            List<Button> buttons =
            [
                .. scan.Buttons.Where(button => button.VisibleScreenRect.Overlaps(reach)),
            ];
            var givers = (from button in buttons
                          let giver = GiverOf(button, target)
                          where giver is not null
                          select (giver.Value.Group, giver.Value.Item, Button: button)).ToList();
            var giving = givers.Select(giver => giver.Button).ToHashSet();
            var items = givers.Select(giver => giver.Item).ToHashSet();
            near.RemoveAll(label => label.SelfAndAncestors().Any(items.Contains));
            var stand = buttons.Select(button => button.VisibleScreenRect)
                .Concat(near.Where(label => label.IsOnScreenLayer).Select(Ink).Where(ink => !ink.IsEmpty))
                .Aggregate(17, (sum, at) => HashCode.Combine(sum, Cell(at.Min.X), Cell(at.Min.Y), Cell(at.Max.X), Cell(at.Max.Y)));
            var own = ControlFaces.OwnControls(target).Append(target).ToHashSet();
            List<Rect> figures =
            [
                .. scan.Figures
                    .Where(figure => !target.SelfAndAncestors().Contains(figure) && !figure.SelfAndAncestors().Contains(target)
                        && !figure.SelfAndAncestors().Any(node => node.FindComponent<TransporterView>() is not null))
                    .Select(figure => figure.IsOnScreenLayer
                        ? FigureOutline.Of(figure).Shrink(new Edges(FigureMargin, FigureMargin))
                        : InSight(FigureOutline.Of(figure).Shrink(new Edges(FigureMargin, FigureMargin))))
                    .Where(body => body is { Width: > 0, Height: > 0 } && body.Overlaps(reach)),
                .. scan.Showcases
                    .Where(showcase => !target.SelfAndAncestors().Contains(showcase))
                    .Select(showcase => InSight(showcase.VisibleScreenRect))
                    .Where(glass => glass is { Width: > 0, Height: > 0 } && glass.Overlaps(reach)),
                .. scan.Landmarks
                    .Where(landmark => !target.SelfAndAncestors().Contains(landmark))
                    .Select(landmark => InSight(landmark.VisibleScreenRect))
                    .Where(art => art is { Width: > 0, Height: > 0 } && art.Overlaps(reach) && !Landmark.IsPartOf(art, rect)),
                .. ControlFaces.OwnControls(target)
                    .SelectMany(button => ControlFaces.OwnPicturesOutside(button, button.VisibleScreenRect)),
                .. ControlFaces.OwnPillsOutside(target),
            ];
            List<Rect> boxes =
            [
                .. scan.Boxes
                    .Where(box => !box.SelfAndDescendants().Contains(target) && !box.SelfAndAncestors().Any(items.Contains)
                        && !box.SelfAndAncestors().Any(node => own.Contains(node) || node.FindComponent<TransporterView>() is not null))
                    .Select(box => box.IsOnScreenLayer ? box.VisibleScreenRect : InSight(box.VisibleScreenRect))
                    .Where(box => box is { Width: > 0, Height: > 0 } && box.Overlaps(reach)),
            ];
            List<Rect> art =
            [
                .. scan.Landmarks.Select(landmark => landmark.VisibleScreenRect)
                    .Where(machine => machine is { Width: > 0, Height: > 0 } && Landmark.IsPartOf(machine, rect)),
            ];
            List<Rect> frame = [.. target.SelfAndAncestors().OfType<PanelFrame>().Take(1).SelectMany(panel => panel.Rim())];
            // A control of the factory counts where it shows between the bars, looked for once around all of its face.
            List<List<Rect>> faces =
            [
                .. from button in scan.WorldControls
                   where button.VisibleScreenRect.Overlaps(reach) && IsOtherThan(button, target) && !IsCart(button)
                   let bands = ControlFaces.Faces(button).ToList()
                   where bands.Count > 0
                   let sight = InSight(Union(bands))
                   where sight is { Width: > 0, Height: > 0 }
                   select bands.Select(band => band.Intersect(sight)).Where(band => band is { Width: > 0, Height: > 0 }).ToList(),
            ];
            var surface = ScreenRootOf(target);
            List<(Button Button, List<Rect> Bands)> screenFaces =
            [
                .. from button in buttons
                   where IsOtherThan(button, target) && !giving.Contains(button) && ScreenRootOf(button) is { } root
                       && (root == surface || (!scan.IsDimmed && root.Layer!.Order < Layers.Fader.Order))
                   let bands = ControlFaces.Faces(button).Where(face => face.Overlaps(reach)).ToList()
                   where bands.Count > 0
                   select (button, bands),
            ];
            return new Survey(near, figures, boxes, buttons, LanesBeside(target, scan))
            {
                Stand = stand,
                Art = art,
                Frame = frame,
                Icons = [.. ControlFaces.OwnIcons(target)],
                Faces = [.. faces.SelectMany(bands => bands).Where(face => face.Overlaps(reach))],
                ScreenFaces = [.. screenFaces.SelectMany(each => each.Bands.Select(band => (each.Button, band)))],
                Outlines = [.. faces.Where(bands => bands.Count > 0).Select(Union), .. screenFaces.Select(each => Union(each.Bands))],
                Givers =
                [
                    .. givers.GroupBy(giver => (giver.Group, giver.Item))
                        .Select(item => (item.Key.Group, item.Key.Item, ExtentOf(item.Key.Item))),
                ],
                GivingWay = giving,
            };
        }

        /// <summary>The group that a control belongs to which gives way to an arrow at the target, and the item that holds it.</summary>
        private static (GivesWay Group, Node Item)? GiverOf(Button button, Node target)
        {
            foreach (var node in button.SelfAndAncestors())
            {
                if (node.Parent?.FindComponent<GivesWay>() is { } group)
                {
                    return group.GivesWayTo(target) ? (group, node) : null;
                }
            }

            return null;
        }

        /// <summary>Where an item shows, faded away or not: the faces of its controls and its words.</summary>
        private static List<Rect> ExtentOf(Node item) =>
        [
            .. item.SelfAndDescendants().OfType<Button>().SelectMany(button => ControlFaces.Faces(button, evenFaded: true)),
            .. item.SelfAndDescendants().OfType<Label>().Where(label => label is { IsActiveInHierarchy: true, Text.Length: > 0 })
                .Select(label => label.TextScreenRect.Intersect(label.ScreenClip)).Where(ink => !ink.IsEmpty),
        ];

        private static Rect Union(List<Rect> rects) =>
            rects.Aggregate((all, rect) => new Rect(Vector2.Min(all.Min, rect.Min), Vector2.Max(all.Max, rect.Max)));

        private static bool IsCart(Button button) =>
            button.SelfAndAncestors().Any(node => node.FindComponent<TransporterView>() is not null);

    }

    /// <summary>
    /// The labels of the world, the controls of the bars and panels, the carts of the world, the characters, the showcases of the
    /// buildings, the landmarks, the boxes that hold words or goods and the controls of the world among the active nodes of the scene,
    /// gathered in one walk, each in the order of the walk.
    /// </summary>
    private sealed record Scan(
        List<Label> WorldLabels,
        List<Button> Buttons,
        List<TransporterView> Transporters,
        List<Skeleton> Figures,
        List<Node> Showcases,
        List<Node> Landmarks,
        List<Node> Boxes,
        List<Button> WorldControls)
    {
        /// <summary>Whether a panel is open that dims the game behind it.</summary>
        public bool IsDimmed { get; private set; }

        public static Scan OfScene(bool withWorld)
        {
            var scan = new Scan([], [], [], [], [], [], [], []);
            var scenes = Stage.Current.Scenes;
            foreach (var node in withWorld ? scenes.ActiveNodes() : scenes.ActiveScreenNodes())
            {
                if (node is Label label && !label.IsOnScreenLayer)
                {
                    scan.WorldLabels.Add(label);
                }
                else if (node is Button { IsOnScreenLayer: true, IsActiveInHierarchy: true } button)
                {
                    scan.Buttons.Add(button);
                }

                if (node is Button { IsOnScreenLayer: false, IsActiveInHierarchy: true } control)
                {
                    scan.WorldControls.Add(control);
                }

                scan.IsDimmed |= node.Layer == Layers.Fader;
                if (node is Skeleton figure)
                {
                    scan.Figures.Add(figure);
                }

                if (node.FindComponent<BuildingWindow>() is not null && !node.IsOnScreenLayer)
                {
                    scan.Showcases.Add(node);
                }

                if (node.FindComponent<Landmark>() is not null && !node.IsOnScreenLayer)
                {
                    scan.Landmarks.Add(node);
                }

                // Those faded away for a while count too, since they are read once they show again.
                if (ControlFaces.HoldsReadingOnceShown(node))
                {
                    scan.Boxes.Add(node);
                }

                if (node.FindComponent<TransporterView>() is { } view && !view.Node.IsOnScreenLayer)
                {
                    scan.Transporters.Add(view);
                }
            }

            return scan;
        }
    }

    public enum Side
    {
        Above,
        Below,
        Left,
        Right,
    }
}
