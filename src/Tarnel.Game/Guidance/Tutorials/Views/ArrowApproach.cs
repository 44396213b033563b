namespace Tarnel.Game.Guidance.Tutorials.Views;

/// <summary>Which way the tutorial arrow comes to its target, and where its tip then stands.</summary>
internal static partial class ArrowApproach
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

    /// <summary>Where the tip stops at the edge of its target, last, when the target's own words lie along that edge.</summary>
    private const float Touch = 0;

    /// <summary>The size of an arrow that has no room to lie clear of the words around its target at its full length.</summary>
    private const float Shrunk = 0.6f;

    /// <summary>
    /// The size of an arrow that has room to lie clear of the words and boxes around its target only between them, or clear of the
    /// icon of its target only between that and the controls around: the smallest that still reads as an arrow. Where even that finds
    /// no room, the neighbours that may give way do, such as the round buttons of the shelf over a button of the bar, rather than the
    /// arrow shrinking further. In a world that the camera shows smaller than its art the arrow shrinks with it, but not below this.
    /// </summary>
    private const float Smallest = TutorialArrow.SmallestSize;

    /// <summary>The sizes an arrow may take, as shares of its full size: full, shrunk and smallest.</summary>
    private static readonly float[] Shares = [1, Shrunk, Smallest];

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
    /// behind the arrow, such as those of a list above a tab, or a character would otherwise be hidden. Under the warehouse
    /// manager's card the first workstation's worker stands a hand's breadth to the right, so the arrow comes up a third of the
    /// card to the left of its middle: the nearest place where an arrow of a size that reads leaves his head in view.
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
    /// so that a worker or a cart walking by does not make the arrow jump from one way to another and back. Where the items around
    /// make room for the way it came, as the rail's buttons slide aside or the bubbles part, that way is kept while it hides no more
    /// than the best, whatever it asks of them: a way that only the room made for it has freed would give that room back, and the
    /// arrow would swing to and fro with the items.
    /// </summary>
    public static Way Choose(Node target, Rect rect, float width, Way? before = null, bool looksAround = true, bool hasRoom = false)
    {
        rect = WithOwnWords(target, rect);
        var survey = !looksAround && before is { Survey: { } last } ? last : Survey.Of(target);
        var how = Choose(target, rect, width, survey, before is { } kept && kept.Around == rect ? kept.How : null, hasRoom);
        return new Way(rect, how, survey);
    }

    /// <summary>
    /// The arrow's full size at a target: in a world that the camera shows smaller than its art, such as the map zoomed out, the
    /// arrow is as much smaller, so that it keeps to its own island as it does at rest.
    /// </summary>
    private static float FullSize(Node target) =>
        target.IsOnScreenLayer || ScreenRootOf(target) is not null || target.Scene is not { } scene
            ? 1
            : MathF.Min(1, scene.Camera.PixelsPerUnit / Viewport.PixelsPerUnit);

    /// <summary>The arrow's size at that share of its full size at the target, never below the smallest that reads as an arrow.</summary>
    private static float SizeAt(float full, float share) => MathF.Max(full * share, Smallest);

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

    /// <summary>
    /// How far the items of a group that slides move towards its start for an arrow that comes that way: until the last of those that
    /// it would touch, at its place, lies a touch's width clear of the arrow's reach.
    /// </summary>
    public static float RoomFor(Way way, float width, GivesWay group) =>
        RoomFor(way.Survey, way.Around, way.How, width * way.How.Size, group);

    private static float RoomFor(Survey survey, Rect rect, ArrowWay way, float width, GivesWay group)
    {
        var reach = Look.PartsOn(rect, way, width).Select(part => part.Expand(ControlFaces.TouchGap)).ToList();
        var from = reach.Min(part => part.Min.X);
        return survey.Givers.Where(giver => giver.Group == group && giver.Extent.Exists(part => reach.Exists(part.Overlaps)))
            .SelectMany(giver => giver.Extent).Select(part => MathF.Ceiling(part.Max.X - from) + 1).Append(0).Max();
    }

    /// <summary>
    /// How many of the items that give way to the arrow when it comes that way fade for it: those of a group that slides aside for
    /// an arrow at one of its own items, standing before that item, or at a control beside it, where the room can be given, stay
    /// whole and count as none.
    /// </summary>
    private static int Fading(Node target, Survey survey, Rect rect, ArrowWay way, float width)
    {
        var giving = GivingWay(survey, rect, way, width).ToList();
        if (giving.Count == 0)
        {
            return 0;
        }

        var groups = giving.GroupBy(giver => giver.Group).ToList();
        return groups.Sum(group =>
        {
            List<Node> items = [.. group.Select(giver => giver.Item)];
            var staysWhole = group.Key.OpensBy is not null
                ? GapFor(survey, rect, way, width, group.Key) is { } gap && group.Key.Opens(gap)
                : group.Key.SlidesBefore(target, items)
                    || group.Key.SlidesBeside(target, items, RoomFor(survey, rect, way, width, group.Key), isAlone: groups.Count == 1);
            return staysWhole ? 0 : items.Count;
        });
    }

    /// <summary>The tip's place on the screen, the arrow's turn in degrees and its size, for a target shown in that rectangle.</summary>
    public static (Vector2 Tip, float Rotation, float Size) To(Node target, Rect rect, float width) => Placed(Choose(target, rect, width));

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
        Node target, Rect rect, float width, Survey survey, ArrowWay? before, bool hasRoom = false)
    {
        var full = FullSize(target);
        var preferred = PreferredApproach(target, rect);
        var crown = Crown(target, rect);
        var art = ArtEdges(survey.Art, rect);
        var icons = IconEdges(survey.Icons, rect);
        var lip = ControlFaces.LipOf(target) is not null;
        var key = ControlFaces.KeyOf(target);
        // From below, the tip stands at the key's outer rim, the lower edge of the shadow under its lip.
        var rim = key is { } keyed ? keyed.Min.Y - (ControlFaces.ShadowOf(target) ?? 0) - rect.Min.Y : (float?)null;
        // From beside, the tip stands at the key's outline, also where the button's own words reach further out on that side, such
        // as a long caption under a round button of the rail: stopped at the words, it would point past the button.
        var flanks = key is { } sided
            ? new Dictionary<Side, float> { [Side.Left] = sided.Min.X - rect.Min.X, [Side.Right] = rect.Max.X - sided.Max.X }
            : [];
        var control = target.SelfAndAncestors().OfType<Button>().FirstOrDefault();
        var facing = new Dictionary<Side, (float From, float To)?>();
        Rect? aimed = null;
        List<Rect>? ownFaces = null;
        Side[] sides = [preferred, Side.Below, Side.Left, Side.Right, Side.Above];
        var words = survey.Near.Where(IsInSight).Select(Ink).Where(ink => !ink.IsEmpty).Concat(survey.Figures)
            .Concat(survey.Boards).ToList();
        var look = new Look(target, survey);
        var open = new Dictionary<(ArrowWay Way, (bool, bool) OwnToo), bool>();
        var ownToo = (Pictures: false, Art: false);
        var ranked = Ranked(false, false);
        var (atBest, isClear) = Best();
        // Where every way to the usual places would still cover words or a box, touch another control or have a round button of the
        // shelf step out of its line, the arrow looks for free space beside them: the tip moves along the edge until the arrow lies
        // clear of them, or stops short of a pill or a box that stands out of the target. Where the best of them covers only the
        // target's icon, the smallest arrow may come beside it, but only where every larger one would lie over it.
        if (atBest >= 0 && ranked[atBest] is { Hidden: > 0 } or { Gives: > 0 } or { Boxed: > 0 } or { Touched: true })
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
            var depth = key is null ? Overlap : preferred == Side.Below ? rim!.Value : Touch;
            return new ArrowWay(preferred, depth, SizeAt(full, 1), 0);
        }

        var best = ranked[atBest];
        var keptAt = before is { } kept ? ranked.FindIndex(way => way.Way == kept) : -1;
        return keptAt >= 0 && ranked[keptAt] is var last
            && (last.Hidden, last.Boxed, last.Touched, hasRoom ? 0 : last.Gives, last.Iconed)
                .CompareTo((best.Hidden, best.Boxed, best.Touched, hasRoom ? 0 : best.Gives, best.Iconed)) <= 0
            && IsOpen(last.Way) && (!isClear || !look.LiesInLane(rect, last.Way, width * last.Way.Size))
            ? last.Way
            : best.Way;

        bool IsOpen(ArrowWay way)
        {
            if (!open.TryGetValue((way, ownToo), out var isOpen))
            {
                open[(way, ownToo)] = isOpen = !look.LiesOverControl(rect, way, width * way.Size)
                    && !look.CrossesBar(rect, way, width * way.Size)
                    && (ownToo.Pictures || !look.LiesOverOwnPicture(rect, way, width * way.Size))
                    && (ownToo.Art || !look.LiesOverOwnArt(rect, way, width * way.Size));
            }

            return isOpen;
        }

        // Any word hidden counts, however little of it, then any box of figures or caption, then another control that the arrow
        // touches, then the controls that would fade for it, which would leave a gap in the line they stand in (those that slide
        // aside instead stay whole), then the target's icon, before the ways that hide about as much are told apart by their order.
        // The ways are then tried in that order, and only as far as the first that is free, since looking under an arrow takes time.
        List<(ArrowWay Way, float Hidden, float Boxed, bool Touched, bool Iconed, int Gives)>
            Ranked(bool beside, bool smallest, bool atLip = false)
        {
            var around = beside
                ? [.. words, .. survey.Boxes, .. survey.Outlines.Select(face => face.Expand(TouchReach))]
                : new List<Rect>();
            var ways = from share in atLip || smallest ? Shares : Shares[..2]
                       let size = SizeAt(full, share)
                       from side in sides.Distinct()
                       where Fits(rect, side, size)
                       from shift in beside
                           ? Shifts.Concat(ShiftsBeside(rect, side, width * size, around)).Concat(ShiftsThrough(rect, side, survey))
                               .Distinct()
                           : Shifts
                       let rise = side == Side.Above ? CrownUnder(crown, rect, shift, width * size) : 0
                       from depth in beside
                           ? DepthsFrom(side, rise, art, icons, rim, flanks)
                               .Concat(StandOff(rect, new ArrowWay(side, Touch, size, shift), width * size, around))
                           : DepthsFrom(side, rise, art, icons, rim, flanks)
                       select new ArrowWay(side, depth, size, shift);
            // The way the arrow came before is judged as well, though the places beside the words have moved with a cart's amount
            // walking by: else the amount would take the arrow's place from under it and make it jump.
            // Not once the world has zoomed to another size of arrow.
            if (before is { } held && Fits(rect, held.Side, held.Size)
                && Shares.Any(share => MathF.Abs(SizeAt(full, share) - held.Size) < 1e-4f))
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
                           Gives: Fading(target, survey, rect, way, width * way.Size)))
                .OrderBy(way => way.Hidden).ThenBy(way => way.Boxed).ThenBy(way => way.Touched)
                .ThenBy(way => way.Gives).ThenBy(way => way.Iconed).ToList();

            // From below, a tip that runs past the lip that a button's key rests on seems to pierce the button. It does so only where
            // every way that stops at the lip, and lies over no other control, would hide more or touch another control.
            if (!lip)
            {
                return [.. all.Where(way => Aims(way.Way))];
            }

            var plain = all.FindIndex(way => !Pierces(way.Way) && !look.LiesOverControl(rect, way.Way, width * way.Way.Size));
            bool Better(int at) => plain < 0 || (all[at].Hidden, all[at].Boxed, all[at].Touched)
                .CompareTo((all[plain].Hidden, all[plain].Boxed, all[plain].Touched)) < 0;

            // Where only a tip that pierces the button keeps clear of the controls around it, the smallest arrow may have room to stop
            // at the lip, between the button and the controls below, or to come from beside it.
            if (!atLip && all.Index().Any(way => Pierces(way.Item.Way) && Better(way.Index)))
            {
                return Ranked(beside, smallest: true, atLip: true);
            }

            return [.. (plain < 0 ? all : all.Where((way, at) => !Pierces(way.Way) || Better(at))).Where(way => Aims(way.Way))];
        }

        bool Pierces(ArrowWay way) => way.Side == Side.Below && way.Depth > Overlap;

        // An arrow at a button with a key points at the key itself, not past it at the words or pills that the button shows beside
        // it, and stops at its outer rim: its outline, or from below the shadow under the lip that the key rests on. A tip further in
        // lies on the button's face, or pierces its lip; one held back further than a pill's height from the key and the pictures that
        // rise out of it points at what stands there instead, and from beside, where a pill or a caption stands under or over the key
        // rather than out of its side, one held back at all points at the words.
        bool Aims(ArrowWay way)
        {
            if (PassesCorner(way))
            {
                return false;
            }

            if (key is not { } face)
            {
                return !LiesOnOwnFace(way);
            }

            var tip = TipOn(rect, way.Side, way.Depth, way.Shift);
            var isUpright = way.Side is Side.Above or Side.Below;
            var (across, from, to) = isUpright ? (tip.X, face.Min.X, face.Max.X) : (tip.Y, face.Min.Y, face.Max.Y);
            var reach = way.Side switch
            {
                Side.Left => tip.X - face.Min.X,
                Side.Right => face.Max.X - tip.X,
                Side.Below => tip.Y - (rect.Min.Y + rim!.Value),
                _ => face.Max.Y - tip.Y,
            };
            aimed ??= control is null ? face : Union([face, .. ControlFaces.PicturesRisingOutOf(control, face)]);
            var off = Vector2.Distance(tip, Vector2.Clamp(tip, aimed.Value.Min, aimed.Value.Max));
            return across >= from && across <= to && reach <= ControlFaces.RimDepth
                && off <= (isUpright ? LongestStandOff : ControlFaces.RimDepth)
                && (Facing(way.Side) is not { } picture || (across >= picture.From && across <= picture.To));
        }

        // A control without a key, such as a tab, shows its face to the edge: beyond its tip, an arrow on it lies on the control rather
        // than point at it.
        bool LiesOnOwnFace(ArrowWay way)
        {
            ownFaces ??= control is null ? [] : [.. ControlFaces.Faces(control)];
            return ownFaces.Count > 0 && Look.PartsOn(rect, way, width * way.Size).SkipLast(1)
                .Any(part => ControlFaces.Covered(ownFaces, part) is { Width: > 8, Height: > 8 });
        }

        // A tip at the very end of the edge of a control with rounded corners, such as a card, stands at the corner of the rectangle
        // around it, past the curve: it points at nothing there.
        bool PassesCorner(ArrowWay way)
        {
            if (MathF.Abs(way.Shift) < 0.5f)
            {
                return false;
            }

            ownFaces ??= control is null ? [] : [.. ControlFaces.Faces(control)];
            if (ownFaces.Count == 0)
            {
                return false;
            }

            var (tip, away, _) = Look.Axes(rect, way);
            var within = tip - (away * ControlFaces.RimDepth);
            return Union(ownFaces).Contains(within) && !ownFaces.Exists(band => band.Expand(1).Contains(within));
        }

        // Where the button's pictures rise out of its key towards the arrow, the arrow points at them.
        (float From, float To)? Facing(Side side)
        {
            if (!facing.TryGetValue(side, out var span))
            {
                facing[side] = span = control is null || key is not { } face ? null : ControlFaces.PicturesFacing(control, face, side switch
                {
                    Side.Left => -Vector2.UnitX,
                    Side.Right => Vector2.UnitX,
                    Side.Below => -Vector2.UnitY,
                    _ => Vector2.UnitY,
                });
            }

            return span;
        }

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
    /// above or below up to the outline of the target's own art, such as a floor's machine, which the tip then touches; and from below
    /// a button with a key only as far as the outer rim of its shadow. From beside such a button each depth counts from its key's
    /// outline, where its own words reach out beyond it.
    /// </summary>
    private static float[] DepthsFrom(
        Side side, float crown, Dictionary<Side, float> art, Dictionary<Side, float> icons, float? rim, Dictionary<Side, float> flanks)
    {
        var flank = flanks.TryGetValue(side, out var beyond) ? MathF.Max(beyond, 0) : 0;
        float[] depths = side == Side.Above && crown > 0
            ? [Overlap, DeepOverlap, Touch, -crown]
            : [flank + Overlap, flank + DeepOverlap, flank + Touch];
        depths = side == Side.Below && rim is { } outer && !depths.Contains(outer) ? [.. depths, outer] : depths;
        depths = art.TryGetValue(side, out var edge) && !depths.Contains(edge) ? [.. depths, edge] : depths;
        return icons.TryGetValue(side, out var outline) && outline > 0 && !depths.Contains(outline) ? [.. depths, outline] : depths;
    }

    /// <summary>
    /// How far beyond a control's face the arrow's picture keeps, where it moves aside to lie beside it: with the room that it leaves
    /// beside what it keeps clear of, a touch's width.
    /// </summary>
    private const float TouchReach = ControlFaces.TouchGap - Clearance;

    /// <summary>Whether the whole arrow shows, its head too, beside a target at the edge of the screen, such as a tab.</summary>
    private static bool IsOnScreen(Rect shaft) => shaft.Intersect(Viewport.Rect) == shaft;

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
    /// What lies under the ways an arrow may come to its target, looked at once for each point and kept while the ways are judged.
    /// </summary>
    private sealed partial class Look(Node target, Survey survey)
    {
        private Func<Vector2, Node?>? _hitTest;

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

        public static (Vector2 Tip, Vector2 Away, Vector2 Beside) Axes(Rect rect, ArrowWay way)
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
    }

    /// <summary>
    /// A way the arrow comes, the rectangle of its target with the words of its own that it was judged for, and the labels around
    /// that it was judged by.
    /// </summary>
    public readonly record struct Way(Rect Around, ArrowWay How, Survey Survey);

    public enum Side
    {
        Above,
        Below,
        Left,
        Right,
    }
}
