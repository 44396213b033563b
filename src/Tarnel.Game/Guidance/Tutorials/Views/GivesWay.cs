namespace Tarnel.Game.Guidance.Tutorials.Views;

/// <summary>
/// Lets the items of a group of controls, such as the round buttons on the shelf, step aside for a tutorial arrow that points at a
/// control of the bar they stand over, where the arrow has no room but over them: those that it would touch fade out and take no taps
/// while it points, and come back once it goes. The group keeps its place, so that nothing around it moves, and the arrow stands in
/// the gap that it leaves in the group's line. For an arrow at one of its own items, a group that slides, such as the rail at the end
/// of the shelf, moves the items that the arrow would touch instead, with those before them in its line, towards its start until the
/// arrow has room, and they stay whole and in use there; it may do so for an arrow at a control beside it too, where what stands
/// before it along the line can give up the room. A line that opens, such as the bubbles over the bar's middle, parts instead where
/// the arrow comes through it: the items before the arrow move towards the line's start and those after it towards its end, as far
/// as the line has room at each, so that the arrow comes down between two of them, every item whole and in use. The arrow asks it
/// only where every other way would hide words, lie on a box or touch another control.
/// </summary>
/// <param name="givesWayTo">Whether the group gives way to an arrow at that target.</param>
public sealed class GivesWay(Func<Node, bool> givesWayTo) : Behaviour
{
    /// <param name="bar">The bar whose controls the group gives way to.</param>
    public GivesWay(Node bar)
        : this(target => target.SelfAndAncestors().Contains(bar))
    {
    }

    /// <summary>How long an item takes to fade out, and to come back.</summary>
    public const float FadeSeconds = 0.2f;

    private readonly Dictionary<TutorialArrow, HashSet<Node>> _asked = [];
    private readonly Dictionary<TutorialArrow, float> _rooms = [];
    private readonly Dictionary<Node, (float Shown, double At)> _fades = [];
    private readonly Dictionary<Node, (float Offset, double At, float Span)> _slides = [];
    private readonly Dictionary<TutorialArrow, Gap> _gaps = [];
    private (Gap Gap, double At, float Span) _gap;

    /// <summary>Whether the items slide along the group's line, towards its start, rather than fade, for an arrow at that target.</summary>
    public Func<Node, bool>? SlidesFor { get; init; }

    /// <summary>
    /// Whether the items slide aside, rather than fade, for an arrow at a control beside the group, such as a button of the bar under
    /// it, that asks that much room of them: where what stands before them along the line can give it up.
    /// </summary>
    public Func<Node, float, bool>? SlidesBy { get; init; }

    /// <summary>
    /// Whether the line opens a gap for an arrow that comes through it, rather than its items fading: given how far the items before
    /// the gap move towards the line's start and how far those after it move towards its end.
    /// </summary>
    public Func<float, float, bool>? OpensBy { get; init; }

    /// <summary>
    /// Whether what an arrow at that target comes down to through the group still moves to its place, as the buttons of the bar glide
    /// while one joins it: the room that the arrow would ask meanwhile opens where it stands for a moment only, so it waits unseen.
    /// </summary>
    public Func<Node, bool>? SettlesFor { get; init; }

    /// <summary>Whether the group is asked no room for an arrow at that target yet, as what the arrow comes to still moves.</summary>
    public bool IsSettlingFor(Node target) => SettlesFor?.Invoke(target) == true;

    /// <summary>Whether the line opens that gap for an arrow, rather than its items fading.</summary>
    public bool Opens(Gap gap) => OpensBy?.Invoke(gap.Lead, gap.Trail) == true;

    /// <summary>
    /// Whether the items slide aside, rather than fade, for an arrow at that target that would touch those and asks that much room
    /// of them: for one at an item of its own, or where they run to the end of the line, which then slides as a whole and leaves no
    /// gap in it, or where the group alone makes room for the arrow and what stands before it can give that room up.
    /// </summary>
    public bool Slides(Node target, IReadOnlyCollection<Node> items, float room, bool isAlone) =>
        SlidesFor is { } slides && (slides(target)
            ? SlidesBefore(target, items)
            : EndsLine(items) || SlidesBeside(target, items, room, isAlone));

    /// <summary>
    /// Whether the items slide aside for an arrow at an item of the group's own: only those that stand before it in the line can, as
    /// they move towards its start. An item after it would take the target along as it slid, and the arrow would never have room; it
    /// fades instead.
    /// </summary>
    public bool SlidesBefore(Node target, IReadOnlyCollection<Node> items) =>
        SlidesFor is { } slides && slides(target) && ItemOf(target) is { } own
        && items.All(item => item.Parent == Node && item.SiblingIndex < own.SiblingIndex);

    /// <summary>
    /// Whether the items, which stand before the end of the group's line, slide aside for an arrow at a control beside the group that
    /// asks that much room of them, where the group alone makes room for it and what stands before them can give the room up.
    /// </summary>
    public bool SlidesBeside(Node target, IReadOnlyCollection<Node> items, float room, bool isAlone) =>
        isAlone && SlidesFor is { } slides && !slides(target) && !EndsLine(items) && SlidesBy?.Invoke(target, room) == true;

    private bool EndsLine(IReadOnlyCollection<Node> items) =>
        Node.Children.LastOrDefault(item => item.IsActive) is { } last && items.Contains(last);

    /// <summary>Whether the group gives way to an arrow at that target, such as one on its bar.</summary>
    public bool GivesWayTo(Node target) => givesWayTo(target);

    /// <summary>The item of the group that holds the node, if the node is in the group.</summary>
    public Node? ItemOf(Node node) => node.SelfAndAncestors().FirstOrDefault(part => part.Parent == Node);

    /// <summary>
    /// Has the items given way to the arrow, those alone: any that it asked before and asks no more come back. Given room, in pixels,
    /// they slide by as much, with those before them, rather than fade.
    /// </summary>
    public void Ask(TutorialArrow arrow, IReadOnlyCollection<Node> items, float? room = null)
    {
        // What fades or slides runs on from where it stands, the other way once the items change.
        foreach (var item in _fades.Keys.Concat(_slides.Keys).Concat(items).Distinct().ToList())
        {
            ShownOf(item);
            OffsetOf(item);
        }

        foreach (var gone in _asked.Keys.Where(other => other.IsDestroyed).ToList())
        {
            _asked.Remove(gone);
            _rooms.Remove(gone);
        }

        _rooms.Remove(arrow);
        _gaps.Remove(arrow);
        if (items.Count == 0)
        {
            _asked.Remove(arrow);
        }
        else
        {
            _asked[arrow] = [.. items];
            if (room is { } slide)
            {
                _rooms[arrow] = slide;
            }
        }
    }

    /// <summary>Has the line part for the arrow between the items before it and those after it, which stay whole and in use.</summary>
    public void Open(TutorialArrow arrow, IReadOnlyCollection<Node> items, Gap gap)
    {
        Ask(arrow, items, 0);
        _gaps[arrow] = gap;
    }

    /// <summary>
    /// The gap that the line shows now: that of the first arrow that has its turn and asks for one, reached in the time that a fade
    /// takes, and closed again once it goes. A gap asked for in another place opens once the one before has closed.
    /// </summary>
    public Gap GapNow()
    {
        var wanted = default(Gap);
        foreach (var (arrow, gap) in _gaps)
        {
            if (!arrow.IsDestroyed && arrow.HasTurn)
            {
                wanted = gap;
                break;
            }
        }

        var now = Stage.Current.Time.Elapsed.TotalSeconds;
        var (shown, at, span) = _gap;
        var isOpen = shown.Lead > 0 || shown.Trail > 0;
        var aim = isOpen && shown.Before != wanted.Before ? shown with { Lead = 0, Trail = 0 } : wanted;
        // It runs at the pace that takes it across the widest gap it has been asked for in the time of a fade.
        span = MathF.Max(isOpen ? span : 0, aim.Lead + aim.Trail);
        var step = (float)((now - at) / FadeSeconds) * MathF.Max(1, span);
        _gap = (new Gap(isOpen ? shown.Before : aim.Before, Toward(shown.Lead, aim.Lead), Toward(shown.Trail, aim.Trail)), now, span);
        return _gap.Gap;

        float Toward(float from, float to) => from < to ? MathF.Min(to, from + step) : MathF.Max(to, from - step);
    }

    /// <summary>
    /// Whether the room that the arrow asked of the group has opened, to within that many pixels: the gap in the line stands as wide
    /// as it asked, and the items that slide for it have gone as far. Until then the arrow waits unseen, so that it never lies over
    /// an item on its way.
    /// </summary>
    public bool HasMadeRoomFor(TutorialArrow arrow, float slack = 0.5f)
    {
        if (_gaps.TryGetValue(arrow, out var gap))
        {
            var shown = _gap.Gap;
            return shown.Before == gap.Before && MathF.Abs(shown.Lead - gap.Lead) < slack && MathF.Abs(shown.Trail - gap.Trail) < slack;
        }

        if (SlidesFor is null || !_rooms.TryGetValue(arrow, out var room) || room <= 0)
        {
            return true;
        }

        foreach (var item in _asked[arrow])
        {
            if (!_slides.TryGetValue(item, out var slide) || slide.Offset > slack - room)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether the group makes room for the arrow by moving its items, a line that parts or items that slide aside.</summary>
    public bool MakesRoomFor(TutorialArrow arrow) =>
        _gaps.ContainsKey(arrow) || (_rooms.TryGetValue(arrow, out var room) && room > 0);

    /// <summary>Brings back what the arrow had asked to give way.</summary>
    public void Release(TutorialArrow arrow) => Ask(arrow, []);

    /// <summary>
    /// Whether an item fades now for an arrow that points, or that waits for a panel over its target to go, and so takes no taps.
    /// </summary>
    public bool IsGivingWay(Node item)
    {
        foreach (var (arrow, items) in _asked)
        {
            if (items.Contains(item) && !arrow.IsDestroyed && (arrow.IsPointing || arrow.IsCovered) && !_rooms.ContainsKey(arrow))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// How far an item stands from its place along the line, less than nothing towards the start: in a line that opens, as far as the
    /// gap that it shows now moves it; in a group that slides, as far as the room that an arrow with its turn asks of it or of an item
    /// after it, reached in the time that a fade takes, and back once it goes.
    /// </summary>
    public float OffsetOf(Node item)
    {
        if (OpensBy is not null)
        {
            var gap = _gap.Gap;
            return gap.Lead <= 0 && gap.Trail <= 0 ? 0 : item.SiblingIndex < gap.Before ? -gap.Lead : gap.Trail;
        }

        if (SlidesFor is null)
        {
            return 0;
        }

        var wanted = 0f;
        var at = item.SiblingIndex;
        foreach (var (arrow, room) in _rooms)
        {
            if (!arrow.IsDestroyed && arrow.HasTurn && AsksAtOrAfter(_asked[arrow], item.Parent, at))
            {
                wanted = Math.Min(wanted, -room);
            }
        }

        var now = Stage.Current.Time.Elapsed.TotalSeconds;
        if (!_slides.TryGetValue(item, out var slide))
        {
            if (wanted == 0)
            {
                return 0;
            }

            slide = (0, now, 0);
        }

        // It runs at the pace that takes it across the widest room it has been asked for in the time of a fade.
        var span = MathF.Max(slide.Span, MathF.Abs(wanted));
        var step = (float)((now - slide.At) / FadeSeconds) * span;
        var offset = slide.Offset < wanted ? MathF.Min(wanted, slide.Offset + step) : MathF.Max(wanted, slide.Offset - step);
        if (wanted == 0 && offset == 0)
        {
            _slides.Remove(item);
            return 0;
        }

        _slides[item] = (offset, now, span);
        return offset;
    }

    /// <summary>How much of an item shows: from whole down to nothing as it gives way, and back up once it may come back.</summary>
    public float ShownOf(Node item)
    {
        var now = Stage.Current.Time.Elapsed.TotalSeconds;
        var isGivingWay = IsGivingWay(item);
        if (!_fades.TryGetValue(item, out var fade))
        {
            if (!isGivingWay)
            {
                return 1;
            }

            fade = (1, now);
        }

        var run = (float)((now - fade.At) / FadeSeconds);
        var shown = Math.Clamp(fade.Shown + (isGivingWay ? -run : run), 0, 1);
        if (!isGivingWay && shown >= 1)
        {
            _fades.Remove(item);
            return 1;
        }

        _fades[item] = (shown, now);
        return shown;
    }

    // Asked of every item of the rail in every frame, so without a closure.
    private static bool AsksAtOrAfter(HashSet<Node> asked, Node? parent, int at)
    {
        foreach (var other in asked)
        {
            if (other.Parent == parent && other.SiblingIndex >= at)
            {
                return true;
            }
        }

        return false;
    }
}

/// <summary>
/// A gap in a line that opens for an arrow: before the item at that place in the line, or after the last where none is, how far the
/// items before it move towards the line's start, and how far the others move towards its end.
/// </summary>
public readonly record struct Gap(int Before, float Lead, float Trail);
