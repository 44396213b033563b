using Tarnel.Game.Guidance.Tutorials.Views;

namespace Tarnel.Game.Presentation.WorldMap.Views;

/// <summary>
/// Keeps an island's words readable while the map moves: they slide sideways, out from under a control that floats over the map and
/// in from the left and right edges of the view, as far as half their width; and together, down from the top edge and a bar across
/// the top of the view, off their island as far as half their height, so that they stay with their island. They never rise onto
/// it, where they would hide its picture: at the bottom edge or a bar across the bottom, they stay below it, as on every island.
/// Sideways they slide no further than keeps them off what another island draws and off its words, and nearer than the map's own
/// size they grow no more, so that they read as their own island's at every zoom.
/// Beyond that they travel with their island, as all else on the map does, and pass under a bar, or what stands out of it, or out
/// of the view at its top and bottom: a name never leaves its island. Where the bottom bar comes up to an island's words while the
/// most of its ground and building still shows above the bar, they stand over the island instead, clear of its picture, and its
/// bubble goes; where the words of the island above leave no room there for all of them, its name stands there alone. Words that
/// the bottom bar comes up to otherwise, that have slid as far as they may and are still cut by the left or right edge, or that
/// stand under a control, fade away, under a control at once, and come back once they clear it. They are placed late in the frame,
/// once the map's camera has moved, so that a drag or a fling never leaves them a frame behind. A bubble that keeps its place also
/// goes where another island's words, which are drawn over the islands' pictures, come over it: half hidden under them it would
/// read as another amount. It shows, hides and fades with its
/// island's name, too, and so never floats over the sea where its island has gone under a bar. Where the island shows too little
/// of itself for all its words and only its name keeps to the view, the notes under the name go along with it as they fade: riding
/// on without it, they would cross it.
/// </summary>
public sealed class StaysReadableOnMap : Behaviour
{
    /// <summary>The room, in pixels, kept between the words and the edge of the view or a control.</summary>
    private const float Gap = 12;

    /// <summary>Over how many pixels of height the words slide aside as they come near a control.</summary>
    private const float Approach = 48;

    /// <summary>How far, in pixels, words may reach past an edge and still count as whole.</summary>
    private const float Tolerance = 1;

    /// <summary>How little, in pixels, of its picture an island shows between the bars before its words go with it.</summary>
    private const float Sliver = 48;

    /// <summary>
    /// How far, in pixels, the words that ride may stand out over the top of their island's picture: a name whose plate is a little
    /// taller than the room that the island still shows above the bar stays, rather than go while a good part of the island shows.
    /// </summary>
    private const float Overhang = 8;

    /// <summary>In how many bands from top to bottom the drawn outline of an island's ground and building is measured.</summary>
    private const int LandBands = 24;

    /// <summary>How long the words take to fade away or back.</summary>
    private const float FadeSeconds = 0.15f;

    /// <summary>
    /// How far, in pixels, words that come over a bubble must move off again before it comes back, more than it bobs; and how far
    /// clear of the bar the words stand where the map comes to rest, more than an Enter button grows as it pops in.
    /// </summary>
    private const float Clearance = 8;

    /// <summary>
    /// How much further, in pixels, the map rather goes to rest where the frames of the words at the top keep room around them than
    /// where they meet the edge, and again than where they pass it.
    /// </summary>
    private const float LooserRest = 120;

    private Vector2? _home;
    private IDisposable? _placing;
    private Node? _islandNode;

    /// <summary>Where the words stood on the screen when they were last placed; nothing while they show nothing.</summary>
    private Rect _placed;

    /// <summary>In which frame the words were last placed, and where their island then stood on the screen.</summary>
    private (long Frame, Vector2 Island) _placedAt;

    /// <summary>All the words of the island, which slide up and down together.</summary>
    private StaysReadableOnMap[]? _island;

    /// <summary>The island's bubbles, which keep their place and show no more than its name.</summary>
    private StaysReadableOnMap[]? _bubbles;

    /// <summary>The island's name, the words of it that stand highest at home, as last measured; nothing until then.</summary>
    private StaysReadableOnMap? _head;

    /// <summary>The pictures of the island.</summary>
    private Image[]? _pictures;

    /// <summary>The ground and building of the island, without what lies around them on the water; a building's own pictures.</summary>
    private Image[]? _land;

    /// <summary>Whether the island's words stand over it, clear of its picture, where the bottom bar leaves no room under it.</summary>
    private bool _isOver;

    /// <summary>The tutorial's arrow that points at the way in among the words, if there is one.</summary>
    private TutorialArrow? _arrow;

    /// <summary>How far, in pixels of the view, the words stand from their home this frame.</summary>
    private Vector2 _shift;

    /// <summary>How far the words have faded in for what they meet themselves, before a bubble follows its island's name.</summary>
    private float _ownAlpha = 1;

    /// <summary>
    /// How the words were last drawn: in which frame that was found, how far they had faded in for what they meet themselves, how far
    /// they showed, and whether they stood over their island. The map's camera places them again within a frame, at each end of the
    /// map to find its rests and where it keeps a zoom within them, and every placement in a frame fades them on from this, so that
    /// only the last of them, where the view stands, counts: a place that the view only passes through within the frame, or measures,
    /// neither fades them away nor starts them again from nothing.
    /// </summary>
    private (long Frame, float Own, float Shown, bool IsOver) _drawn = (-1, 1, 1, false);

    /// <summary>
    /// Whether the words showed whole, clear of the bars and edges and of the controls, when they were last placed; until then they
    /// count as whole.
    /// </summary>
    public bool ShowsWhole { get; private set; } = true;

    /// <summary>
    /// Whether the island's words stand over it, clear of its picture, where the bottom bar leaves them no room under it; its bubble
    /// goes meanwhile.
    /// </summary>
    public bool StandsOver => _isOver;

    /// <summary>
    /// Whether the words stay where their island puts them, as a bubble that points at its building does, and only fade away
    /// where the others would; they are no part of the words that slide down together.
    /// </summary>
    public bool KeepsItsPlace { get; init; }

    /// <summary>How high, in the units of the words, their first part bobs above its foot; nothing where they stand still.</summary>
    public float Bob { get; init; }

    /// <summary>The island that the words belong to, or their parent where they stand beside the islands.</summary>
    private Node IslandNode => _islandNode ??=
        Node.SelfAndAncestors().FirstOrDefault(part => part.FindComponent<AbstractMapFactoryView>() is not null) ?? Node.Parent!;

    protected override void OnEnable()
    {
        _placing = Timers.EveryLateUpdate().Subscribe(_ => Place());
        Stage.Current.Local<MapLabelRoom>().Add(this);
    }

    private void Place()
    {
        var drawn = AsDrawn();
        _home ??= Node.Position;
        Node.Position = _home.Value;
        (_shift, _placed) = (Vector2.Zero, default);
        if (Node.Parent is not { } parent)
        {
            return;
        }

        // Nearer than the map is drawn at its own size, the words grow no more: the view then holds less than two islands side by
        // side, and grown words would reach over the next island, or have no room at all beside the edge of the view.
        Node.Scale = new Vector2(Math.Min(1, 1 / Math.Max(parent.LocalToScreen.M11, float.Epsilon)));
        if (InkOf(Node) is not { Width: > 0 } ink)
        {
            return;
        }

        var room = Stage.Current.Local<MapLabelRoom>();
        if (KeepsItsPlace)
        {
            var isCovered = IsUnderControl(room, ink) || IsUnderWords(room, ink.Expand(drawn.Own < 1 ? Clearance : 0));
            var bubbleBars = room.BarsIn(Stage.Current.Time.Frame, BarParts);
            // Whether a bar or an edge cuts it is asked of all that it sweeps as it bobs, or it would come and go with each bob there.
            var swept = Swept(ink);
            var isCut = IsCutAside(ink)
                || (swept.Min.Y < Floor(bubbleBars, ink, onlyBars: false) && swept.Max.Y > Floor(bubbleBars, ink, true))
                || (swept.Max.Y > Ceiling(bubbleBars) + Gap && swept.Min.Y < Ceiling(bubbleBars) + Gap);
            ShowsWhole = !isCovered && !isCut;
            Fade(ShowsWhole, drawn.Own, atOnce: isCovered);
            Follow(IslandWords is [var first, ..] ? first._head : null);
            return;
        }

        var bars = room.BarsIn(Stage.Current.Time.Frame, BarParts);
        var ceiling = Ceiling(bars);
        var island = WordsOfIsland(out var bare);
        var block = island;
        var picture = PictureOfIsland();
        var shift = Math.Max(0, Gap - ink.Min.X) - Math.Max(0, ink.Max.X - (Viewport.Width - Gap));
        var (shiftY, fits) = Riding(island, LowestOf(bars, island, IslandWords, shift), ceiling, picture);
        if (!fits && _head is { } head)
        {
            // Where the island shows too little for all its words, its name still keeps to the view alone, and the notes under it
            // stay under it as they go.
            var alone = head.RideAlone(bars, ceiling, picture);
            (island, (shiftY, fits)) = head == this ? (ink, alone) : (island, (alone.Shift, false));
        }

        // Words never rise onto their island's picture: risen, they would hide its building, with its bubble over them, or float
        // over the sea once it had gone under the bar. Where the bottom bar, or what stands out of it, comes up to the island's words
        // while the most of its ground and building still shows above the bar, they all stand over the island instead, clear of its
        // picture, and its bubble goes; once the island has mostly gone under the bar they stay where it puts them and fade away, to
        // pass under the bar with it, while those of its words that still clear the bar stay.
        var (isOver, isBlockCut) = (false, block.Min.Y < Floor(bars, block, onlyBars: false) - Tolerance);
        if (shiftY > 0 || isBlockCut)
        {
            // Where another island's words leave no room over the island for all its words, its name stands there alone, and the
            // notes under it go.
            // Over the island they stand on what it draws: a building's picture may leave room above its roof, and there they
            // would float over the sea, far from it.
            // The arrow at the way in is left out of the room they need there: it comes from wherever the way in stands, from below
            // the words over the island and from beside them under it, and measured as it came last, it would send the words to the
            // other side in every frame.
            var land = LandOfIsland();
            var roof = DrawnTopOfLand();
            var over = roof + Gap - bare.Min.Y;
            var name = _head is { } named && InkOf(named.Node) is { Width: > 0 } headInk ? headInk.Offset(-named._shift) : bare;
            var nameOver = roof + Gap - name.Min.Y;
            // A way in that an arrow points at never goes so.
            var isPointedAt = Array.Exists(IslandWords, words => words._arrow is { IsActiveInHierarchy: true });
            var (isRoomy, hasRoom) = (!IsOverOtherWords(room, bare.Offset(new Vector2(0, over)).Expand(Gap)),
                !isPointedAt && !IsOverOtherWords(room, name.Offset(new Vector2(0, nameOver)).Expand(Gap)));
            if (isBlockCut && land.Height > 0 && land.Center.Y > Floor(bars, land, onlyBars: true) && over > 0 && (isRoomy || hasRoom))
            {
                var (standing, up) = isRoomy ? (bare, over) : (name, nameOver);
                (shiftY, fits, isOver) = (up, standing.Max.Y + up <= ceiling + Tolerance && (isRoomy || _head == this), true);
            }
            else if (shiftY > 0)
            {
                var own = RideAlone(bars, ceiling, picture);
                (shiftY, fits) = (0, own.Fits && own.Shift <= Gap);
            }
        }

        // Words that change sides as the map moves come in again where they now stand, rather than jump there: from the side that
        // they were drawn on, whatever a placement earlier in the frame found.
        var from = isOver != drawn.IsOver && Stage.Current.Time.Delta > 0 ? 0 : drawn.Own;
        _isOver = isOver;

        foreach (var aside in Controls(room))
        {
            var moved = ink.Offset(new Vector2(shift, shiftY));
            var nearness = Math.Clamp(
                (Math.Min(moved.Max.Y, aside.Max.Y) - Math.Max(moved.Min.Y, aside.Min.Y) + Approach) / Approach, 0, 1);
            var push = moved.Center.X < aside.Center.X
                ? -Math.Max(0, moved.Max.X - aside.Min.X)
                : Math.Max(0, aside.Max.X - moved.Min.X);
            shift += push * nearness;
        }

        var limit = ink.Width / 2;
        _shift = new(ClearOfNeighbours(room, ink.Offset(new Vector2(0, shiftY)), Math.Clamp(shift, -limit, limit)), shiftY);

        var scale = parent.LocalToScreen;
        Node.Position = _home.Value + new Vector2(_shift.X / scale.M11, _shift.Y / scale.M22);
        var words = ink.Offset(_shift);
        (_placed, _placedAt) = (words, (Stage.Current.Time.Frame, IslandNode.ScreenRect.Center));
        var (isUnderControl, isCutAside) = (IsUnderControl(room, words), IsCutAside(words));
        ShowsWhole = fits && !isCutAside && !isUnderControl;
        // Words that a fling carries under a control, or that go while they stand over another island, go at once: fading, they
        // would show there for a few frames.
        var goesAtOnce = isUnderControl || (!ShowsWhole && drawn.Shown > 0 && IsOverNeighbours(room, words));
        Fade(ShowsWhole, from, goesAtOnce);

        // The notes under a name show no more than it does, whichever of them is placed first in the frame: without it, they would
        // read as the words of the island beside them.
        if (_head is { Node.IsActiveInHierarchy: true } title && title != this)
        {
            FollowName(title);
        }

        if (_head == this)
        {
            foreach (var bubble in Bubbles())
            {
                bubble.Follow(this);
            }

            foreach (var note in IslandWords)
            {
                if (note != this && note.Node.IsActiveInHierarchy)
                {
                    note.FollowName(this);
                }
            }
        }
    }

    /// <summary>Where the words stand on the screen at every height of their bob, from its foot to its top.</summary>
    private Rect Swept(Rect ink)
    {
        if (Bob <= 0 || Node.Children is not [var bobbing, ..])
        {
            return ink;
        }

        var scale = Node.LocalToScreen.M22;
        return new(ink.Min - new Vector2(0, bobbing.Y * scale), ink.Max + new Vector2(0, (Bob - bobbing.Y) * scale));
    }

    /// <summary>
    /// How far, in pixels, the words rise from home to keep to the view on their own, without the rest of their island's words, and
    /// whether they fit there, wherever they stand now.
    /// </summary>
    private (float Shift, bool Fits) RideAlone(IReadOnlyList<BarPart> bars, float ceiling, Rect picture)
    {
        var ink = InkOf(Node).Offset(-_shift);
        var aside = Math.Max(0, Gap - ink.Min.X) - Math.Max(0, ink.Max.X - (Viewport.Width - Gap));
        return Riding(ink, LowestOf(bars, ink, [this], aside), ceiling, picture);
    }

    /// <summary>Shows notes under a name no more than the name shows; they take taps by what they meet themselves.</summary>
    private void FollowName(StaysReadableOnMap name) => Node.Alpha = Math.Min(_ownAlpha, name.Node.Alpha);

    /// <summary>Shows a bubble no more than its island's name shows, whichever of them is placed first in the frame.</summary>
    private void Follow(StaysReadableOnMap? name)
    {
        var named = name is { Node.IsActiveInHierarchy: true } ? (name._isOver ? 0 : name.Node.Alpha) : 1;
        Node.Alpha = Math.Min(_ownAlpha, named);
        Node.ReceivesPointer = ShowsWhole && named > 0;
    }

    protected override void OnDisable()
    {
        _placing?.Dispose();
        _placing = null;
        Stage.Current.Local<MapLabelRoom>().Remove(this);
        (_placed, Node.Scale) = (default, Vector2.One);
        if (_home is { } home)
        {
            Node.Position = home;
        }

        (_home, _island, _bubbles, _head, _pictures, _land, _isOver, _shift, _ownAlpha, Node.Alpha, Node.ReceivesPointer, ShowsWhole) =
            (null, null, null, null, null, null, false, Vector2.Zero, 1, 1, true, true);
        _drawn = (-1, 1, 1, false);
    }

    /// <summary>How the words were drawn when this frame began, however often they have been placed in it since.</summary>
    private (long Frame, float Own, float Shown, bool IsOver) AsDrawn()
    {
        if (_drawn.Frame != Stage.Current.Time.Frame)
        {
            _drawn = (Stage.Current.Time.Frame, _ownAlpha, Node.Alpha, _isOver);
        }

        return _drawn;
    }

    /// <summary>
    /// Fades words cut aside or covered away, and the others back, on from <paramref name="from"/> by the time the frame takes, or
    /// away at once; faded away, they take no taps.
    /// </summary>
    private void Fade(bool isWhole, float from, bool atOnce = false)
    {
        var step = atOnce ? 1 : Stage.Current.Time.Delta / FadeSeconds;
        _ownAlpha = isWhole ? Math.Min(1, from + step) : Math.Max(0, from - step);
        Node.Alpha = _ownAlpha;
        Node.ReceivesPointer = isWhole;
    }

    private static bool IsUnderControl(MapLabelRoom room, Rect words) =>
        Controls(room).Any(control => control.Expand(-Gap).Overlaps(words));

    /// <summary>
    /// How far, in pixels, the view may rise from where it stands (sink, below 0), between <paramref name="lowest"/> and
    /// <paramref name="highest"/>, to come as near as it can to <paramref name="wanted"/> with the words of every island whole
    /// between the bottom bar, with what stands out of it, and the top of the view or a bar across it, or wholly beyond them: none
    /// cut in two. At the top the frames of the words may meet the edge, and then their banners and boxes may pass it, so long as the
    /// letters stand clear, where that rests the map much nearer than any place that keeps room around every frame: an island's name
    /// and the notes under it stand so close that, with room kept around each frame, they leave no place between them, and at the
    /// bottom end the first islands leave the view none to rise to. A pill, an Enter button and the arrow that points at it stay
    /// whole at every strictness, above the bottom bar or wholly under it. Where <paramref name="namesEveryIsland"/>, as the map is
    /// put in focus, the view also shows no island without its words, if it can: none of them lies wholly under the bottom bar while
    /// the most of its island's picture stands above it. Where <paramref name="onward"/> has a sign, the map has been dragged: it
    /// stays where the drag left it, within the rests of its ends that <paramref name="known"/> holds, or finds them first, and the
    /// words keep to the view on their own; only where the bottom bar hides the name of an island that mostly shows, and the words
    /// of the island above leave it no room over its island, the map goes on to where it shows.
    /// </summary>
    public static float ClearRise(
        float wanted, float lowest, float highest, float onward = 0, bool namesEveryIsland = false, MapEnds? known = null)
    {
        // Wherever it settles, the map keeps within the rests of its ends, where they are known; at one of them it stays, as a drag
        // leaves it there.
        if (onward == 0 && known is { AboveBottom: { } restAbove, BelowTop: { } restBelow } && lowest + restAbove <= highest - restBelow)
        {
            (lowest, highest) = (lowest + restAbove, highest - restBelow);
            if (Math.Abs(lowest) <= Tolerance / 2 || Math.Abs(highest) <= Tolerance / 2)
            {
                return Math.Abs(lowest) <= Math.Abs(highest) ? lowest : highest;
            }
        }

        var wantedRise = Math.Clamp(wanted, lowest, highest);
        if (onward != 0)
        {
            // Each end of the map has its rest, where a drag to it or past it stops: the camera goes no further than those.
            var (atBottom, belowTop) = known is { AboveBottom: { } above, BelowTop: { } below } ? (above, below) : (0, 0);
            var (low, high) = (lowest + atBottom, highest - belowTop);
            if (high < low)
            {
                return wantedRise;
            }

            // Where an island that mostly shows above the bar finds no room for its name over it, the words of the island above
            // standing there, the map goes on to where its name shows, or back where none is on the way.
            wantedRise = Math.Clamp(wantedRise, low, high);
            var hidden = Unnamed(Stage.Current.Local<MapLabelRoom>());
            if (hidden.Count == 0 || wantedRise - low <= Tolerance / 2 || high - wantedRise <= Tolerance / 2)
            {
                return wantedRise;
            }

            var (cuts, _) = Cuts(Stage.Current.Local<MapLabelRoom>(), namesEveryIsland: false, Arrows.AsTheyStand);
            return Nearest([.. cuts, .. hidden], wantedRise, Math.Sign(onward), low, high) ?? wantedRise;
        }

        var room = Stage.Current.Local<MapLabelRoom>();
        var (cutting, unnamed) = Cuts(room, namesEveryIsland, Arrows.AsTheyStand);

        // The first islands, where they show whole above the bar, stay so: the view rises past them only on its way up.
        highest = BelowFirstIslands(room, wantedRise, highest);
        return (unnamed.Count > 0 ? Nearest([.. cutting, .. unnamed], wantedRise, 0, lowest, highest) : null)
            ?? Nearest(cutting, wantedRise, 0, lowest, highest) ?? wantedRise;
    }

    /// <summary>
    /// The rises at which the names that the bottom bar hides now, though the most of their island stands above it, lie wholly under
    /// it while it still does.
    /// </summary>
    private static List<Cut> Unnamed(MapLabelRoom room)
    {
        var barTop = BarParts(room).Where(part => part is { IsBottom: true, IsBar: true }).Select(part => part.Rect.Max.Y).Append(0).Max();
        return
        [
            .. from words in room.Words
               where words is { KeepsItsPlace: false, ShowsWhole: false, _isOver: false } && words._head == words
                   && words.Node.IsActiveInHierarchy && InkOf(words.Node) is { Width: > 0 }
               let land = words.LandOfIsland()
               let ink = InkOf(words.Node).Offset(-words._shift)
               where land.Height > 0 && land.Center.Y > barTop && ink.Min.Y < barTop + Gap + Clearance
               select new Cut(ink.Max.Y - barTop, land.Center.Y - barTop + Clearance, Strictness.LettersClear, IsUnnamed: true),
        ];
    }

    /// <summary>
    /// Where the map rests at one of its ends, <paramref name="way"/> below 0 for the bottom and above for the top, with the view
    /// standing at that end and its words placed there: how far, in pixels, short of it, between <paramref name="lowest"/> and
    /// <paramref name="highest"/>, the rises that the view may have from there. It is the nearest place to the end where no island's
    /// words are cut, whatever islands it leaves without their names. A tutorial's arrow does not count: it never holds the map back
    /// from an end, and keeps clear of the bar there itself, coming another way or waiting unseen.
    /// </summary>
    public static float EndRest(float lowest, float highest, int way)
    {
        var room = Stage.Current.Local<MapLabelRoom>();
        if (way < 0)
        {
            var (cutting, _) = Cuts(room, namesEveryIsland: false, Arrows.Left);
            var below = BelowFirstIslands(room, Math.Clamp(0, lowest, highest), highest);
            return (Nearest(cutting, lowest, -1, lowest, below) ?? lowest) - lowest;
        }

        // The top end is there to show the last island whole, under the top of the view and clear of the close button: its rest
        // sinks no further than keeps it so. Short of that it sinks as far as the words of the islands below need to clear the
        // bottom bar, as an event's that has grown a line does: riding above the bar, they would cover their island's picture. The
        // bubble of an island that lies under the bar there fades away as the bar cuts it, and holds nothing back.
        var (clearOfBubbles, _) = Cuts(room, namesEveryIsland: false, Arrows.Left, bubblesFade: true);
        var keepsLastIsland = Math.Clamp(SinkKeepingHighestIsland(room), lowest, highest);
        return highest - (Nearest(clearOfBubbles, highest, 1, keepsLastIsland, highest) ?? highest);
    }

    /// <summary>
    /// Places the words of every island for where the map's camera stands now, at once. However often this is done within a frame,
    /// the words fade as though placed once, where the camera stands last.
    /// </summary>
    public static void PlaceAll()
    {
        foreach (var words in Stage.Current.Local<MapLabelRoom>().Words)
        {
            words.Place();
        }
    }

    /// <summary>
    /// How high the view may rise from the bottom end, rising no more than <paramref name="highest"/>: where the first islands show
    /// whole above the bar, at the rise <paramref name="from"/>, no further than keeps them so.
    /// </summary>
    private static float BelowFirstIslands(MapLabelRoom room, float from, float highest)
    {
        var barTop = BarParts(room).Where(part => part is { IsBottom: true, IsBar: true }).Select(part => part.Rect.Max.Y).Append(0).Max();
        return LowestIsland(room) - from is var above && above >= barTop - Tolerance
            ? Math.Min(highest, Math.Max(from, above - barTop + from))
            : highest;
    }

    /// <summary>
    /// The rises at which the view cuts some words; with <paramref name="namesEveryIsland"/>, leaves one unnamed. Where
    /// <paramref name="bubblesFade"/>, the bottom bar cuts no bubble: it fades away there.
    /// </summary>
    private static (List<Cut> Cutting, List<Cut> Unnamed) Cuts(
        MapLabelRoom room, bool namesEveryIsland, Arrows arrows, bool bubblesFade = false)
    {
        var bars = BarParts(room);
        var barTop = bars.Where(part => part is { IsBottom: true, IsBar: true }).Select(part => part.Rect.Max.Y).Append(0).Max();
        var topEdge = Ceiling(bars) + Gap;
        var (cutting, unnamed) = (new List<Cut>(), new List<Cut>());
        foreach (var words in room.Words)
        {
            if (InkOf(words.Node) is not { Width: > 0 } placed)
            {
                continue;
            }

            // Risen by d, the view shows the words at home d lower.
            var ink = placed.Offset(-words._shift);
            var text = TextOf(words.Node) is { Width: > 0 } letters ? letters.Offset(-words._shift) : ink;
            var floor = Math.Min(ink.Min.Y - Floor(bars, ink, onlyBars: true), text.Min.Y - Floor(bars, text, onlyBars: false));
            var isCutByBar = !(bubblesFade && words.KeepsItsPlace);
            if (isCutByBar)
            {
                cutting.Add(new(floor - Clearance, ink.Max.Y - barTop + Clearance, Strictness.LettersClear));
            }

            // At the top an island's words sink together, as far as half their height, before the view takes them over its edge.
            var edge = topEdge + (words.KeepsItsPlace ? 0 : words.WordsOfIsland().Height / 2);
            cutting.Add(new(ink.Min.Y - edge - Clearance, ink.Max.Y - edge + Clearance, Strictness.Roomy));
            cutting.Add(new(ink.Min.Y - edge, ink.Max.Y - edge, Strictness.FramesWhole));
            cutting.Add(new(text.Min.Y - edge - Clearance, text.Max.Y - edge + Clearance, Strictness.LettersClear));

            // A pill, the way in and the arrow at it are read whole or not at all: neither the bottom bar nor the top of the view may
            // take a piece of them, however little the rest asks of the frames.
            foreach (var solid in SolidParts(words.Node, arrows).Select(part => part.Offset(-words._shift)))
            {
                if (isCutByBar)
                {
                    cutting.Add(new(solid.Min.Y - barTop - Clearance, solid.Max.Y - barTop + Clearance, Strictness.LettersClear));
                }

                cutting.Add(new(solid.Min.Y - edge, solid.Max.Y - edge, Strictness.LettersClear));
            }

            if (namesEveryIsland && !words.KeepsItsPlace && PictureOf(words.IslandNode) is { Height: > 0 } picture)
            {
                unnamed.Add(new(ink.Max.Y - barTop, picture.Center.Y - barTop + Clearance, Strictness.LettersClear, IsUnnamed: true));
            }
        }

        return (cutting, unnamed);
    }

    /// <summary>
    /// The nearest clear rise to <paramref name="from"/> between <paramref name="lowest"/> and <paramref name="highest"/>: the one
    /// wanted, or where the view has just risen or sunk enough for the words that it would cut; where it asks less of the frames at
    /// the top, it must be nearer by so much more. Where <paramref name="way"/> has a sign, the view looks that way first.
    /// </summary>
    private static float? Nearest(List<Cut> cuts, float from, float way, float lowest, float highest)
    {
        var rises = cuts.SelectMany(cut => (float[])[cut.From, cut.To]).Prepend(from)
            .Where(rise => rise >= lowest && rise <= highest).ToList();
        var clear = Enum.GetValues<Strictness>().SelectMany(strictness => rises
            .Where(rise => !cuts.Exists(cut => cut.Holds >= strictness && rise > cut.From && rise < cut.To))
            .Select(rise => (Rise: rise, Cost: Math.Abs(rise - from) + ((int)strictness * LooserRest)))).ToList();
        var ahead = clear.Where(each => (each.Rise - from) * way >= 0).ToList();
        return (ahead.Count > 0 ? ahead : clear) is { Count: > 0 } near ? near.MinBy(each => each.Cost).Rise : null;
    }

    /// <summary>Whether a tutorial's arrow points at one of the islands' words, as at an Enter button; asked in every frame.</summary>
    public static bool AnArrowPointsAtWords()
    {
        var words = Stage.Current.Local<MapLabelRoom>().Words;
        for (var index = 0; index < words.Count; index++)
        {
            if (words[index].Node.IsActiveInHierarchy && TutorialArrow.HasTurnWithin(words[index].Node))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>How low on the screen the pictures of the islands reach, without their words.</summary>
    private static float LowestIsland(MapLabelRoom room) => room.Words.Select(words => words.IslandNode).Distinct()
        .Select(PictureOf).Where(picture => picture.Height > 0).Select(picture => picture.Min.Y).Append(float.PositiveInfinity).Min();

    /// <summary>
    /// How far, in pixels, the view may sink from where it stands (a rise below 0) with the island that reaches highest on the screen
    /// still whole: each of its pictures under the top of the view, or a bar across it, and under a control that floats over the map
    /// above it, as the close button does.
    /// </summary>
    private static float SinkKeepingHighestIsland(MapLabelRoom room)
    {
        var highest = room.Words.Select(words => words.IslandNode).Distinct().Where(island => PictureOf(island).Height > 0)
            .MaxBy(island => PictureOf(island).Max.Y);
        if (highest is null)
        {
            return float.NegativeInfinity;
        }

        var ceiling = Ceiling(BarParts(room));
        var controls = room.Obstacles
            .Where(obstacle => obstacle.IsActiveInHierarchy && obstacle.FindComponent<PushesMapLabels>() is not { IsBar: true })
            .Select(obstacle => obstacle.ScreenRect).Where(control => control.Width > 0).ToList();
        return PicturesOf(highest)
            .Where(image => image is { IsActiveInHierarchy: true, Sprite.IsNone: false, ScreenRect: { Width: > 0, Height: > 0 } })
            .Select(image => image.ScreenRect)
            .Select(picture => picture.Max.Y - controls
                .Where(control => control.Max.X > picture.Min.X && control.Min.X < picture.Max.X && control.Center.Y > picture.Max.Y)
                .Select(control => control.Min.Y - Gap).Append(ceiling).Min())
            .Append(float.NegativeInfinity).Max();
    }

    /// <summary>Where the pictures of an island stand on the screen, without its words or what is drawn on a layer of its own.</summary>
    private static Rect PictureOf(Node island) => PicturesOf(island)
        .Where(image => image is { IsActiveInHierarchy: true, Sprite.IsNone: false, ScreenRect: { Width: > 0, Height: > 0 } })
        .Select(image => image.ScreenRect).Aggregate(default(Rect), Union);

    private static IEnumerable<Image> PicturesOf(Node island) => island.SelfAndDescendants().OfType<Image>()
        .Where(image => image.SelfAndAncestors().TakeWhile(part => part != island)
            .All(part => part.Layer is null && part.FindComponent<StaysReadableOnMap>() is null));

    /// <summary>Whether words of another island that show, where they were last placed, or its bubble, come over the words.</summary>
    private bool IsOverOtherWords(MapLabelRoom room, Rect words)
    {
        foreach (var other in room.Words)
        {
            if (other.Node.Alpha > 0 && other.IslandNode != IslandNode
                && (other.KeepsItsPlace ? InkOf(other.Node) : other.PlacedNow).Overlaps(words))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether words of another island that show, where they were last placed, come over a bubble in the view.</summary>
    private bool IsUnderWords(MapLabelRoom room, Rect bubble)
    {
        var shown = bubble.Intersect(Viewport.Rect);
        foreach (var words in room.Words)
        {
            if (!words.KeepsItsPlace && words.Node.Alpha > 0 && words.PlacedNow.Overlaps(shown) && words.IslandNode != IslandNode)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Where the words stand on the screen this frame, as last placed: words not yet placed in it stand where they were, moved on
    /// with their island, as a drag or a glide takes it.
    /// </summary>
    private Rect PlacedNow => _placed.IsEmpty || _placedAt.Frame == Stage.Current.Time.Frame
        ? _placed
        : _placed.Offset(IslandNode.ScreenRect.Center - _placedAt.Island);

    /// <summary>
    /// How far, in pixels, the words slide sideways, from <paramref name="words"/> as they would stand unmoved, towards
    /// <paramref name="shift"/>: no further than keeps them clear of what the other islands and the buildings beside them draw,
    /// and of the words of the other islands. Zoomed in, the view is narrower than two islands side by side, and an island that its
    /// edge cuts would slide its words onto the next one; there they stop, and fade if the edge still cuts them.
    /// </summary>
    private float ClearOfNeighbours(MapLabelRoom room, Rect words, float shift)
    {
        if (shift == 0)
        {
            return 0;
        }

        var reach = new Rect(words.Min + new Vector2(Math.Min(0, shift) - Gap, 0), words.Max + new Vector2(Math.Max(0, shift) + Gap, 0));
        var allowed = shift;
        foreach (var obstacle in Neighbours(room, reach))
        {
            // Short of what lies on the way, and not at all towards what the words stand over already.
            allowed = allowed < 0 && obstacle.Center.X < words.Center.X
                ? Math.Max(allowed, Math.Min(0, obstacle.Max.X + Gap - words.Min.X))
                : allowed > 0 && obstacle.Center.X > words.Center.X
                    ? Math.Min(allowed, Math.Max(0, obstacle.Min.X - Gap - words.Max.X))
                    : allowed;
        }

        return allowed;
    }

    /// <summary>Whether the words stand over what another island draws, or over its words.</summary>
    private bool IsOverNeighbours(MapLabelRoom room, Rect words) => Neighbours(room, words).Any(words.Overlaps);

    /// <summary>
    /// What of the other islands and the buildings beside them comes into <paramref name="reach"/>: their words where they stand
    /// this frame, and what their pictures draw, in bands.
    /// </summary>
    private IEnumerable<Rect> Neighbours(MapLabelRoom room, Rect reach)
    {
        var all = room.Words;
        for (var index = 0; index < all.Count; index++)
        {
            var other = all[index];
            if (other.IslandNode == IslandNode)
            {
                continue;
            }

            if (!other.KeepsItsPlace && other.Node.Alpha > 0 && other.PlacedNow is { Width: > 0 } placed && placed.Overlaps(reach))
            {
                yield return placed;
            }

            // Each island's pictures once, with the first of its words.
            if (!IsFirstOfIsland(all, index))
            {
                continue;
            }

            foreach (var image in other._pictures ??= [.. PicturesOf(other.IslandNode)])
            {
                if (image is { IsActiveInHierarchy: true, Sprite.IsNone: false, Color.A: >= 0.5f, InheritedAlpha: >= 0.5f }
                    && image.ScreenRect.Overlaps(reach))
                {
                    foreach (var band in image.OpaqueBands(LandBands, 0.5f))
                    {
                        if (band.Overlaps(reach))
                        {
                            yield return band;
                        }
                    }
                }
            }
        }
    }

    private static bool IsFirstOfIsland(IReadOnlyList<StaysReadableOnMap> words, int index)
    {
        for (var before = 0; before < index; before++)
        {
            if (words[before].IslandNode == words[index].IslandNode)
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsCutAside(Rect words) => words.Min.X < -Tolerance || words.Max.X > Viewport.Width + Tolerance;

    /// <summary>The controls that float over the map, other than its bars, each with the room kept around it.</summary>
    private static IEnumerable<Rect> Controls(MapLabelRoom room) => room.Obstacles
        .Where(obstacle => obstacle.IsActiveInHierarchy && obstacle.FindComponent<PushesMapLabels>() is not { IsBar: true })
        .Select(obstacle => obstacle.ScreenRect.Expand(Gap))
        .Where(aside => aside.Width > 0);

    /// <summary>The parts of the bars across the view: each bar itself, and each of the words and pictures on it.</summary>
    private static List<BarPart> BarParts(MapLabelRoom room) =>
    [
        .. from bar in room.Obstacles
           where bar.IsActiveInHierarchy && bar.FindComponent<PushesMapLabels>() is { IsBar: true }
           let isBottom = bar.ScreenRect.Center.Y < Viewport.Height / 2
           from part in InkParts(bar).Select(rect => new BarPart(rect, isBottom, IsBar: false))
               .Prepend(new BarPart(bar.ScreenRect, isBottom, IsBar: true))
           where part.Rect is { Width: > 0, Height: > 0 }
           select part,
    ];

    /// <summary>How high the top of the view, or a bar across it with all that stands on it, lets the words stand.</summary>
    private static float Ceiling(IReadOnlyList<BarPart> bars) =>
        bars.Where(part => !part.IsBottom).Select(part => part.Rect.Min.Y - Gap).Append(Viewport.Height - Gap).Min();

    /// <summary>
    /// How low a part of the words may stand: above the bottom edge of the view, or above a bar across the bottom and, where
    /// <paramref name="onlyBars"/> is false, above what stands out of it under the part.
    /// </summary>
    private static float Floor(IReadOnlyList<BarPart> bars, Rect part, bool onlyBars) => bars
        .Where(bar => bar.IsBottom && (bar.IsBar || (!onlyBars && bar.Rect.Max.X > part.Min.X && bar.Rect.Min.X < part.Max.X)))
        .Select(bar => bar.Rect.Max.Y).Append(0).Max();

    /// <summary>
    /// How low the bottom of <paramref name="words"/>, at home, may stand: their frames above the bottom bar, and their letters
    /// above what stands out of it under them too, as where the map comes to rest; these words stand <paramref name="aside"/> from
    /// home. A banner may pass behind a button's picture that stands out of the bar, so long as its letters stay clear of it.
    /// </summary>
    private float LowestOf(IReadOnlyList<BarPart> bars, Rect words, StaysReadableOnMap[] parts, float aside)
    {
        var lowest = Floor(bars, words, onlyBars: true);
        foreach (var part in parts)
        {
            if (part.Node.IsActiveInHierarchy && TextOf(part.Node) is { Width: > 0 } placed)
            {
                // At the height of home, but as far aside as the words go from the edges of the view, where they pass over the bar.
                var text = part == this ? placed.Offset(new Vector2(aside, 0) - _shift) : placed.Offset(new Vector2(0, -part._shift.Y));
                lowest = Math.Max(lowest, Floor(bars, text, onlyBars: false) - (text.Min.Y - words.Min.Y));
            }
        }

        return lowest + Gap;
    }

    /// <summary>
    /// How far, in pixels, the island's words rise or sink together from home, as a header that keeps to the view does, and whether
    /// they fit there: while any of the island's picture shows between <paramref name="floor"/> and <paramref name="ceiling"/>,
    /// they stay between them, but never leave what the island spans, its picture and the words under it, standing out over its top
    /// by no more than <see cref="Overhang"/>, and so go out with it.
    /// Where the island shows too little of itself to hold them, they do not fit, and go.
    /// </summary>
    private static (float Shift, bool Fits) Riding(Rect words, float floor, float ceiling, Rect picture)
    {
        if (picture.Height <= 0)
        {
            return (0, words.Min.Y >= floor - Tolerance && words.Max.Y <= ceiling + Tolerance);
        }

        var (low, high) = (
            Math.Max(floor, Math.Min(words.Min.Y, picture.Min.Y)), Math.Min(ceiling, Math.Max(words.Max.Y, picture.Max.Y + Overhang)));
        var shown = Math.Min(ceiling, picture.Max.Y) - Math.Max(floor, picture.Min.Y);
        var shift = Math.Min(Math.Max(0, low - words.Min.Y), high - words.Max.Y);
        return (shift, high - low >= words.Height - Tolerance && shown >= Sliver);
    }

    /// <summary>
    /// Where the island's ground and building stand on the screen this frame, or the pictures of a building that stands beside the
    /// islands.
    /// </summary>
    private Rect LandOfIsland()
    {
        _land ??= IslandNode.FindComponent<AbstractMapFactoryView>() is { } view
            ? [.. view.Land.SelfAndDescendants().OfType<Image>()]
            : _pictures ?? [.. PicturesOf(IslandNode)];
        var all = default(Rect);
        foreach (var image in _land)
        {
            if (image is { IsActiveInHierarchy: true, Sprite.IsNone: false, ScreenRect: { Width: > 0, Height: > 0 } rect })
            {
                all = Union(all, rect);
            }
        }

        return all;
    }

    /// <summary>How high on the screen the island's ground and building are drawn this frame, where they are opaque.</summary>
    private float DrawnTopOfLand()
    {
        var top = float.NegativeInfinity;
        foreach (var image in _land ?? [])
        {
            if (image is { IsActiveInHierarchy: true, Alpha: > 0, Sprite.IsNone: false, ScreenRect: { Width: > 0, Height: > 0 } })
            {
                foreach (var band in image.OpaqueBands(LandBands, 0.5f))
                {
                    top = Math.Max(top, band.Max.Y);
                }
            }
        }

        return float.IsFinite(top) ? top : LandOfIsland().Max.Y;
    }

    /// <summary>Where the island's picture stands on the screen this frame, without its words.</summary>
    private Rect PictureOfIsland()
    {
        _pictures ??= [.. PicturesOf(IslandNode)];
        var all = default(Rect);
        foreach (var image in _pictures)
        {
            if (image is { IsActiveInHierarchy: true, Sprite.IsNone: false, ScreenRect: { Width: > 0, Height: > 0 } rect })
            {
                all = Union(all, rect);
            }
        }

        return all;
    }

    /// <summary>All the island's words that slide together, and its bubbles, which keep their place.</summary>
    private StaysReadableOnMap[] IslandWords => _island ??= [.. AllOfIsland().Where(words => !words.KeepsItsPlace)];

    private StaysReadableOnMap[] Bubbles() => _bubbles ??= [.. AllOfIsland().Where(words => words.KeepsItsPlace)];

    private IEnumerable<StaysReadableOnMap> AllOfIsland() =>
        (Node.SelfAndAncestors().FirstOrDefault(part => part.FindComponent<AbstractMapFactoryView>() is not null) ?? Node.Parent!)
        .SelfAndDescendants().SelectMany(part => part.GetComponents<StaysReadableOnMap>());

    /// <summary>
    /// Where all the island's words would stand at home; and which of them stand highest there, as <see cref="_head"/>: its name, over
    /// the notes under it.
    /// </summary>
    private Rect WordsOfIsland() => WordsOfIsland(out _);

    /// <inheritdoc cref="WordsOfIsland()"/>
    /// <param name="bare">Where the words alone would stand at home, without the arrow that points at their way in.</param>
    private Rect WordsOfIsland(out Rect bare)
    {
        var (all, highest) = (default(Rect), float.NegativeInfinity);
        (_head, bare) = (null, default);
        foreach (var words in IslandWords)
        {
            if (words.Node.IsActiveInHierarchy && InkOf(words.Node) is { Width: > 0 } ink)
            {
                var home = ink.Offset(-words._shift);
                (all, bare) = (Union(all, home), Union(bare, home));
                (_head, highest) = home.Max.Y > highest ? (words, home.Max.Y) : (_head, highest);
            }

            // The arrow that points at the way in from below rides with it, and so must fit too.
            words._arrow ??= TutorialArrow.HasTurnWithin(words.Node) ? words.Node.GetComponentsInChildren<TutorialArrow>().First() : null;
            if (words._arrow is { IsActiveInHierarchy: true, ArrowRect: { Height: > 0 } arrow })
            {
                all = Union(all, arrow.Offset(-words._shift));
            }
        }

        return all;
    }

    /// <summary>
    /// Where the words, pictures and painted boxes of a part stand on the screen. What is drawn on a layer of its own, as a tutorial's
    /// arrow at the way in is, goes where it likes and is no part of them: counted, it would push them along with it.
    /// </summary>
    private static Rect InkOf(Node node) => InkParts(node).Aggregate(default(Rect), Union);

    private static IEnumerable<Rect> InkParts(Node node) => node.SelfAndDescendants()
        .Where(part => (part is Label or Image or IBackdrop || part.Backdrop is not null)
            && part.IsActiveInHierarchy && part.ScreenRect is { Width: > 0, Height: > 0 }
            && part.SelfAndAncestors().TakeWhile(each => each != node).All(each => each.Layer is null))
        .Select(part => part is Label label ? label.TextScreenRect : part.ScreenRect);

    /// <summary>
    /// Where the pills among the words stand on the screen, and the buttons, with the arrow that points at one of them, which is
    /// drawn on a layer of its own, where it stands, unless it is left out.
    /// </summary>
    private static IEnumerable<Rect> SolidParts(Node node, Arrows arrows) => node.SelfAndDescendants()
        .Where(part => part.IsActiveInHierarchy && (part is SkinButton || part.Backdrop is Flat { Radius: Flat.Pill }))
        .Select(part => part.ScreenRect)
        .Concat(arrows == Arrows.Left ? [] : node.GetComponentsInChildren<TutorialArrow>().Select(arrow => arrow.ArrowRect))
        .Where(rect => rect is { Width: > 0, Height: > 0 });

    /// <summary>Where the letters of a part stand on the screen, without the banner or box that they stand on.</summary>
    private static Rect TextOf(Node node) => node.SelfAndDescendants().OfType<Label>()
        .Where(label => label is { IsActiveInHierarchy: true, IsBlank: false })
        .Select(label => label.TextScreenRect).Where(rect => rect is { Width: > 0, Height: > 0 })
        .Aggregate(default(Rect), Union);

    private static Rect Union(Rect all, Rect rect) =>
        all.IsEmpty ? rect : rect.IsEmpty ? all : new(Vector2.Min(all.Min, rect.Min), Vector2.Max(all.Max, rect.Max));

    /// <summary>Where a tutorial's arrow at the words is measured.</summary>
    private enum Arrows
    {
        /// <summary>Where it stands this frame.</summary>
        AsTheyStand,

        /// <summary>Not at all: it keeps clear of what it must by itself.</summary>
        Left,
    }

    /// <summary>How much a resting place asks of the words at the top, from the most to the least.</summary>
    private enum Strictness
    {
        /// <summary>Every frame whole, with room around it.</summary>
        Roomy,

        /// <summary>Every frame whole, though it may meet the edge; the letters with room around them.</summary>
        FramesWhole,

        /// <summary>Only the letters whole, with room around them.</summary>
        LettersClear,
    }

    /// <summary>
    /// Rises between which the view cuts some words, or, where <see cref="IsUnnamed"/>, shows their island without them; and up to
    /// how little it asks the rule still holds.
    /// </summary>
    private readonly record struct Cut(float From, float To, Strictness Holds, bool IsUnnamed = false);
}

/// <summary>
/// Where the map rests at its ends, as found at the zoom it has: how far, in pixels, above the lowest place the view may go, and how
/// far below the highest; nothing until they are found.
/// </summary>
public sealed class MapEnds
{
    public float? AboveBottom { get; set; }

    public float? BelowTop { get; set; }

    /// <summary>Forgets the rests, as the zoom or the words change.</summary>
    public void Forget() => (AboveBottom, BelowTop) = (null, null);
}
