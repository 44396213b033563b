using System.Reactive.Disposables;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.FactoryVisuals.Views;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Selling.Views;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Transporters.Views;
using Tarnel.Game.Production.Workstations.Views;

namespace Tarnel.Game.Presentation.Cameras.Views;

/// <summary>Ties the factory camera to the pointer and to its model.</summary>
public sealed class CameraMovementView : AbstractView
{
    /// <summary>
    /// How far either end may go out past the factory, into the sky over the yard or the ground under the last floor: a little more
    /// than the tallest button, so that one that the frame cuts can always go wholly under it.
    /// </summary>
    private const float MaxWidening = 1.4f;

    /// <summary>How far the bottom may come in, leaving less ground under the last floor.</summary>
    private const float MaxNarrowing = 0.2f;

    /// <summary>
    /// How far the top may come in, where nothing less keeps a price by the bottom of the view whole or hidden: a new workstation's
    /// between the trays, which is taller than the bottom bar. The yard's signs stay, and so do its roofs with their badges and the
    /// sales that rise beside them.
    /// </summary>
    private const float MaxYardNarrowing = 1.2f;

    /// <summary>How far a move that cuts no figure may go on to cut fewer of the other buttons too.</summary>
    private const float FewerCutsReach = 0.3f;

    /// <summary>A cover that hides a piece of a button narrower or lower than this does not count as cutting it.</summary>
    private const float Sliver = 8;

    /// <summary>How far, in pixels, a target brought up from under the bottom bar or the shelf comes to stand above them.</summary>
    private const float FocusMargin = 24;

    /// <summary>A bare piece of a button this narrow or low is a rounding, not a rim in view.</summary>
    private const float Bare = 0.5f;

    private FactoryScrollStrategy _strategy = null!;
    private ((Rect, Rect, Rect, Rect), int)? _settledTop;
    private ((Rect, Rect, Rect, Rect), int)? _settledBottom;
    private (bool, ((Rect, Rect, Rect, Rect), int), Rect, Rect)? _openEnd;
    private float _highest;
    private float _lowest;

    /// <summary>The bars and the shelf over the factory, whose edges the top of the scroll keeps off the buttons.</summary>
    public HudView? Frame { get; set; }

    /// <summary>What the camera shows, whose buttons the top of the scroll keeps clear of the frame.</summary>
    public Node? World { get; set; }

    public CameraMovementConfig Config { get; set; } = null!;

    public VisualsForAllFactoriesConfig Visuals { get; set; } = null!;

    public SlotsModel Slots { get; set; } = null!;

    public ScrollableModel Scrollable { get; set; } = null!;

    public McBundle<CameraMovementModel, CameraMovementController> Movement { get; set; } = null!;

    /// <summary>How far the shelf over the bottom bar stands above its usual height, which the camera may go further down by.</summary>
    public IReadOnlyReactiveProperty<float>? ShelfRise { get; set; }

    /// <summary>How much further the camera may go at either end, on a screen whose edges are covered.</summary>
    public float ExtraTravel { get; set; }

    /// <summary>
    /// Where a factory opens: a new game a little below the top, anything else at the top. Its floors are built by now, so the ends
    /// settle anew on them.
    /// </summary>
    public void ScrollToInitialPosition(Factory factory, int currentSlot)
    {
        (_settledTop, _settledBottom, _openEnd) = (null, null, null);
        _strategy.JumpTo(factory == Factory.GeneralFactory && currentSlot < 2 ? Top with { Y = Top.Y - Config.InitialCameraYOffset } : Top);
    }

    /// <summary>The highest the middle of the view goes, where the factory opens.</summary>
    public float TopY => _strategy.HighestY;

    private Vector2 Top => new(0, _strategy.HighestY);

    protected override void Setup()
    {
        var (model, controller) = Movement;
        var lowest = Visuals.GetWorkstationYPos(Slots.MaxLevel) + Config.LowestOffsetY - ExtraTravel;
        var camera = GetComponent<Camera>();
        // The view keeps its 9:16 shape in a window of any shape, letterboxed, so a taller screen shows no more of the factory and the
        // camera keeps its size and its ends.
        (_highest, _lowest) = (Config.HighestPosY + ExtraTravel, lowest);
        _strategy = new FactoryScrollStrategy(camera, lowest, _highest).AddTo(Disposer);
        _strategy.IsScrolling.Subscribe(Scrollable.UpdateIsScolling).AddTo(Disposer);
        _strategy.IsAtTop.Subscribe(controller.SetIsAtTop).AddTo(Disposer);
        _strategy.IsAtBottom.Subscribe(controller.SetIsAtBottom).AddTo(Disposer);
        model.CanScroll.Subscribe(_strategy.SetIsActive).AddTo(Disposer);
        ShelfRise?.Subscribe(rise => Lower(camera, lowest - rise / Viewport.PixelsPerUnit)).AddTo(Disposer);
        if (Frame is not null)
        {
            Timers.EveryLateUpdate().Subscribe(_ => Settle(camera)).AddTo(Disposer);
            Frame.ClosesOverFigure = (bubbles, rail, isClosed) => ClosesOverFigure(camera, bubbles, rail, isClosed);
        }

        var focus = Stage.Current.Local<ArrowFocus>();
        Func<Node, float, bool> bring = (target, room) => BringIntoView(camera, target, room);
        focus.BringIntoView = bring;
        Disposable.Create(() => focus.BringIntoView = focus.BringIntoView == bring ? null : focus.BringIntoView).AddTo(Disposer);
        Func<Node, bool> cut = target => IsCutAtTop(camera, target);
        focus.IsCutAtTop = cut;
        Disposable.Create(() => focus.IsCutAtTop = focus.IsCutAtTop == cut ? null : focus.IsCutAtTop).AddTo(Disposer);

        model.OnScrollToTop.Subscribe(_ => _strategy.ScrollTo(Top)).AddTo(Disposer);
        model.OnScrollToBottom.Subscribe(_ => _strategy.ScrollTo(Visuals.GetWorkstationLocation(Slots.FilledSlots.Value))).AddTo(Disposer);

        // The factory's build ends by putting the camera where the factory opens, long after this glide.
        _strategy.ScrollTo(Top);
    }

    /// <summary>
    /// Moves the lower end of the scroll as the frame at the bottom grows or shrinks. A factory that rests at that end goes with it,
    /// so that its foot stays above the frame; the end then settles anew.
    /// </summary>
    private void Lower(Camera camera, float lowest)
    {
        var isAtBottom = camera.Y <= _strategy.LowestY + 0.001f && !_strategy.IsAutoScrolling;
        (_strategy.LowestY, _lowest, _settledBottom) = (lowest, lowest, null);
        if (isAtBottom)
        {
            _strategy.JumpTo(new Vector2(0, lowest), force: true);
        }
    }

    /// <summary>
    /// Glides the camera, unless the player moves it, until a target of the factory that the bars hide in part shows whole between
    /// them: one under the top bar with the room given above it, one on a floor with the floor's beam too, one under the bottom bar or
    /// the shelf a little above them. Whether that is done, or not needed: not while the player holds the camera or another glide runs.
    /// </summary>
    private bool BringIntoView(Camera camera, Node target, float room)
    {
        if (Frame is null || World is not { } world || !target.SelfAndAncestors().Contains(world))
        {
            return true;
        }

        if (_strategy.IsHeld || _strategy.IsAutoScrolling || !_strategy.IsActive)
        {
            return false;
        }

        var covers = Frame.Covers;
        var top = covers.Top.IsEmpty ? Viewport.Height : covers.Top.Min.Y;
        var bottom = ((Rect[])[covers.Bottom, covers.Bubbles, covers.Rail]).Where(cover => !cover.IsEmpty)
            .Select(cover => cover.Max.Y).DefaultIfEmpty(0).Max();
        var rect = target.ScreenRect;
        var units = camera.PixelsPerUnit > 0 ? camera.PixelsPerUnit : Viewport.PixelsPerUnit;
        var number = NumberTopOf(target, units) ?? rect.Max.Y;
        var reach = MathF.Max(rect.Max.Y + room, number);
        var down = rect.Max.Y > top + Bare || number > top + Bare ? reach - top
            : rect.Min.Y < bottom - Bare ? rect.Min.Y - bottom - FocusMargin
            : 0;
        if (down != 0)
        {
            // The camera going up by a unit takes what the factory shows a unit's pixels down the screen.
            _strategy.ScrollTo(new Vector2(camera.X, camera.Y + down / units));
        }

        return true;
    }

    /// <summary>
    /// Whether the top bar hides part of a target of the factory, or of the number of the floor that it stands on, while no glide
    /// runs.
    /// </summary>
    private bool IsCutAtTop(Camera camera, Node target)
    {
        if (Frame is not { } frame || World is not { } world || _strategy.IsAutoScrolling || frame.Covers.Top.IsEmpty
            || !target.SelfAndAncestors().Contains(world))
        {
            return false;
        }

        var units = camera.PixelsPerUnit > 0 ? camera.PixelsPerUnit : Viewport.PixelsPerUnit;
        var reach = MathF.Max(target.ScreenRect.Max.Y, NumberTopOf(target, units) ?? float.NegativeInfinity);
        return reach > frame.Covers.Top.Min.Y + Bare;
    }

    /// <summary>
    /// How high on the screen the floor that a target stands on reaches with its number: a target on a floor shows with the beam
    /// over the floor and the number plate on it, which say whose it is, and the plate rises highest. None off the floors.
    /// </summary>
    private static float? NumberTopOf(Node target, float units) => FloorOf(target) is { } floor
        // The room is laid out from its middle.
        ? floor.ScreenRect.Center.Y + ((FloorUi.RoomHeight / 2 + WorkstationTableView.NumberPlateRise) * units / Viewport.PixelsPerUnit)
        : null;

    /// <summary>The room of the floor that the node stands on, if it stands on one.</summary>
    private static Node? FloorOf(Node node) =>
        node.SelfAndAncestors().FirstOrDefault(part => part.FindComponent<WorkStationView>() is not null);

    /// <summary>
    /// Settles an end of the scroll anew once the frame has moved or the factory has grown, while the factory rests there, so that
    /// the end keeps still while nothing changes. Under a panel the shelf's line steps aside for a while only, so the factory keeps
    /// where it rests, and the end is as it was once the panel has gone.
    /// </summary>
    private void Settle(Camera camera)
    {
        var frame = Frame!.Covers;
        var key = (frame, Slots.FilledSlots.Value);
        // The factory counts as moving after a glide until a press, though it rests, so only where it is tells whether it rests.
        if (_strategy.IsAutoScrolling || Frame.IsUnderPanel)
        {
            return;
        }

        if (camera.Y >= _strategy.HighestY - 0.001f && key != _settledTop)
        {
            _settledTop = key;
            _strategy.HighestY = _highest + Fit(camera, frame, _highest, outward: 1, RoofRoom(camera, frame.Top, _highest)).Move;
            _strategy.JumpTo(Top, force: true);
        }
        else if (camera.Y <= _strategy.LowestY + 0.001f && key != _settledBottom)
        {
            _settledBottom = key;
            _strategy.LowestY = _lowest + Fit(camera, frame, _lowest, outward: -1, MaxNarrowing).Move;
            _strategy.JumpTo(new Vector2(0, _strategy.LowestY), force: true);
        }
    }

    /// <summary>
    /// How far the top of the scroll may come in from its end, up to its narrowing, while it keeps the roofs of the yard's buildings
    /// whole under the top bar, with the badges on them and the sales at the top of their rise. Not at all where the bar cuts a
    /// roof at the end itself.
    /// </summary>
    private float RoofRoom(Camera camera, Rect top, float end)
    {
        var roofs = Parts().Select(RoofTop).OfType<float>().ToList();
        if (top.IsEmpty || roofs.Count == 0)
        {
            return MaxYardNarrowing;
        }

        // The camera going down by a unit takes what the factory shows a unit's pixels up the screen.
        var units = camera.PixelsPerUnit > 0 ? camera.PixelsPerUnit : Viewport.PixelsPerUnit;
        var room = ((top.Min.Y - roofs.Max()) / units) - (camera.Y - end);
        return Math.Clamp(room, 0, MaxYardNarrowing);
    }

    /// <summary>
    /// How high on the screen a part of the yard reaches that the top of the scroll keeps whole under the top bar: a building's roof
    /// with its badge, or the top of the sales' rise. None for any other part.
    /// </summary>
    public static float? RoofTop(Node part) =>
        part.FindComponent<BuildingRoof>() is not null ? part.ScreenRect.Max.Y : part.FindComponent<SaleView>()?.ScreenReach;

    /// <summary>
    /// Whether the trays of the shelf, standing over the given rectangles (gathered into one beside the rail), cut a figure
    /// where the factory rests at an end of its scroll, once that end has settled: one that no move of the end keeps whole or hidden.
    /// Trays that have closed over one stay closed while the factory rests at that end, since the end settles anew on them.
    /// </summary>
    private bool ClosesOverFigure(Camera camera, Rect bubbles, Rect rail, bool isClosed)
    {
        var key = (Frame!.Covers, Slots.FilledSlots.Value);
        var isAtTop = camera.Y >= _strategy.HighestY - 0.001f;
        var isAtBottom = camera.Y <= _strategy.LowestY + 0.001f;
        if (_strategy.IsAutoScrolling || !(isAtTop || isAtBottom))
        {
            return false;
        }

        if (isClosed || (isAtTop ? key != _settledTop : key != _settledBottom))
        {
            return isClosed;
        }

        // The end keeps still while its key does, so the answer does too.
        if (_openEnd == (isAtTop, key, bubbles, rail))
        {
            return false;
        }

        List<Rect> covers = [.. ((Rect[])[key.Covers.Top, key.Covers.Bottom, bubbles, rail]).Where(rect => !rect.IsEmpty)];
        // Only a figure that the trays themselves reach: one that a bar alone cuts, they would not mend by closing.
        var closes = Parts().OfType<Button>().Any(button => ShowsFigure(button) && button.ScreenRect is var rect
            && (rect.Intersect(bubbles) is { Width: > 0, Height: > 0 } || rect.Intersect(rail) is { Width: > 0, Height: > 0 })
            && IsCut(rect, covers));
        _openEnd = closes ? null : (isAtTop, key, bubbles, rail);
        return closes;
    }

    /// <summary>What the camera shows of the factory, but for the workers, who walk under the frame by design.</summary>
    private List<Node> Parts()
    {
        List<Node> parts = [];
        if (World is { IsOnScreenLayer: false } world && !world.SelfAndAncestors().Skip(1).Any(IsCart))
        {
            Gather(world, world.Parent?.InheritedAlpha ?? 1, parts);
        }

        return parts;

        // A part that is hidden, see-through, on a screen's layer or a cart holds no part below it either, so the walk passes over
        // its branch: the full factory has thousands of nodes, and an end settles within the frame in which the frame moved.
        static void Gather(Node node, float alphaAbove, List<Node> parts)
        {
            var alpha = node.Alpha * alphaAbove;
            if (!node.IsActiveInHierarchy || !(alpha > 0) || node.Layer is { IsScreen: true } || IsCart(node))
            {
                return;
            }

            parts.Add(node);
            for (var i = 0; i < node.Children.Count; i++)
            {
                Gather(node.Children[i], alpha, parts);
            }
        }
    }

    private static bool IsCart(Node node) => node.FindComponent<TransporterView>() is not null;

    /// <summary>
    /// The least move of an end of the scroll, outward by up to its widening and inward by up to its narrowing, at which the frame cuts
    /// no button that shows a figure, such as a price or a level, then as few signs and, as far as a little further finds, as few of
    /// the other buttons as it can.
    /// Where no move keeps every figure whole or hidden, the one that cuts the fewest.
    /// </summary>
    private (float Move, int Cuts) Fit(
        Camera camera, (Rect Top, Rect Bottom, Rect Bubbles, Rect Rail) frame, float end, int outward, float narrowing)
    {
        List<Rect> covers = [.. ((Rect[])[frame.Top, frame.Bottom, frame.Bubbles, frame.Rail]).Where(rect => !rect.IsEmpty)];
        var units = camera.PixelsPerUnit > 0 ? camera.PixelsPerUnit : Viewport.PixelsPerUnit;
        const float step = 0.01f;
        // Only a part that some move brings under a cover in view can be cut. The search leaves out the rest, most of the factory:
        // each part that a sweep a little longer than the widest move either way never brings over a cover.
        var (nearest, furthest) = ((camera.Y - end - MaxWidening - 2 * step) * units, (camera.Y - end + MaxWidening + 2 * step) * units);
        var inView = covers.Select(cover => cover.Intersect(Viewport.Rect)).Where(cover => !cover.IsEmpty).ToList();
        bool IsWithinReach(Rect rect)
        {
            var swept = new Rect(rect.Min + new Vector2(0, nearest), rect.Max + new Vector2(0, furthest));
            return !rect.IsEmpty && inView.Exists(cover => swept.Intersect(cover) is { Width: > Sliver, Height: > Sliver });
        }

        var parts = Parts();
        // A sign is what the yard and the floors write outside their buttons; the player reads it as he does a price. One written on
        // a plate, such as a floor's number, reads cut as soon as its plate is.
        var signs = parts.OfType<Label>()
            .Select(label => (Label: label, Rect: PlateOf(label).ScreenRect))
            .Where(sign => IsWithinReach(sign.Rect) && !sign.Label.IsBlank
                && !sign.Label.SelfAndAncestors().Any(node => node is Button))
            .Select(sign => (sign.Rect, Tier: 1));
        var buttons = parts.OfType<Button>()
            .Select(button => (Button: button, Rect: button.ScreenRect))
            .Where(part => IsWithinReach(part.Rect))
            .Select(part => (part.Rect, Tier: ShowsFigure(part.Button) ? 0 : 2))
            .Concat(signs)
            .ToList();
        var best = (Move: 0f, Cuts: (Figures: int.MaxValue, Signs: int.MaxValue, Others: int.MaxValue));
        var reach = float.PositiveInfinity;
        for (var distance = 0f; distance <= MaxWidening + step / 2 && distance <= reach && best.Cuts != (0, 0, 0); distance += step)
        {
            foreach (var move in (float[])[distance * outward, -distance * outward])
            {
                if (move * outward < 0 && distance > narrowing + step / 2)
                {
                    continue;
                }

                // The camera going up by a unit takes what the factory shows a unit's pixels down the screen.
                var down = new Vector2(0, (camera.Y - end - move) * units);
                var cuts = (Figures: 0, Signs: 0, Others: 0);
                foreach (var (rect, tier) in buttons)
                {
                    if (IsCut(rect.Offset(down), covers))
                    {
                        _ = tier == 0 ? cuts.Figures++ : tier == 1 ? cuts.Signs++ : cuts.Others++;
                    }
                }

                if (cuts.CompareTo(best.Cuts) < 0)
                {
                    best = (move, cuts);
                    reach = cuts.Figures == 0 && float.IsPositiveInfinity(reach) ? distance + FewerCutsReach : reach;
                }
            }
        }

        return (best.Move, best.Cuts.Figures);
    }

    /// <summary>What a sign is read on: the plate that it is written on, or the words themselves.</summary>
    private static Node PlateOf(Label sign) => sign.Parent is Image { Sprite.IsNone: false } plate ? plate : sign;

    /// <summary>Whether a button reads a figure: a price, a level or an amount, which the player must see whole.</summary>
    public static bool ShowsFigure(Node button) =>
        button.SelfAndDescendants().OfType<Label>().Any(label => label.PlainText.Any(char.IsAsciiDigit));

    /// <summary>
    /// Whether what covers the screen hides part of a button that is in view, though not all of it: even its rim. A cover that hides
    /// no more than a sliver of it does not count; covers that overlap hide what each of them hides.
    /// </summary>
    public static bool IsCut(Rect button, IReadOnlyList<Rect> covers)
    {
        var shown = button.Intersect(Viewport.Rect);
        if (shown is not { Width: > Sliver, Height: > Sliver })
        {
            return false;
        }

        // An end settles by trying this thousands of times in one frame, so it leaves nothing behind for the collector.
        Span<Rect> hidden = covers.Count <= MostCoversAtHand ? stackalloc Rect[covers.Count] : new Rect[covers.Count];
        var count = 0;
        for (var i = 0; i < covers.Count; i++)
        {
            if (shown.Intersect(covers[i]) is { Width: > Sliver, Height: > Sliver } piece)
            {
                hidden[count++] = piece;
            }
        }

        return count > 0 && !Covers(shown, hidden[..count]);
    }

    /// <summary>How many covers a cut is worked out for without asking the heap for room.</summary>
    private const int MostCoversAtHand = 8;

    /// <summary>Whether the pieces leave nothing of a rectangle bare, but for what falls between two pixels.</summary>
    private static bool Covers(Rect rect, ReadOnlySpan<Rect> pieces)
    {
        // The edges of the pieces part the rectangle into cells, each of them wholly covered or wholly bare.
        var edges = (2 * pieces.Length) + 2;
        Span<float> xs = edges <= 2 * (MostCoversAtHand + 1) ? stackalloc float[edges] : new float[edges];
        Span<float> ys = edges <= 2 * (MostCoversAtHand + 1) ? stackalloc float[edges] : new float[edges];
        (xs[0], xs[1], ys[0], ys[1]) = (rect.Min.X, rect.Max.X, rect.Min.Y, rect.Max.Y);
        for (var i = 0; i < pieces.Length; i++)
        {
            (xs[(2 * i) + 2], xs[(2 * i) + 3]) = (pieces[i].Min.X, pieces[i].Max.X);
            (ys[(2 * i) + 2], ys[(2 * i) + 3]) = (pieces[i].Min.Y, pieces[i].Max.Y);
        }

        xs = Distinct(xs);
        ys = Distinct(ys);
        for (var i = 0; i + 1 < xs.Length; i++)
        {
            for (var j = 0; j + 1 < ys.Length; j++)
            {
                var cell = new Rect(new Vector2(xs[i], ys[j]), new Vector2(xs[i + 1], ys[j + 1]));
                if (cell is { Width: > Bare, Height: > Bare } && !IsInAny(cell.Center, pieces))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Sorts the values and keeps each once, at the front.</summary>
    private static Span<float> Distinct(Span<float> values)
    {
        values.Sort();
        var count = values.Length > 0 ? 1 : 0;
        for (var i = 1; i < values.Length; i++)
        {
            if (values[i] != values[count - 1])
            {
                values[count++] = values[i];
            }
        }

        return values[..count];
    }

    private static bool IsInAny(Vector2 point, ReadOnlySpan<Rect> pieces)
    {
        foreach (var piece in pieces)
        {
            if (piece.Contains(point))
            {
                return true;
            }
        }

        return false;
    }
}
