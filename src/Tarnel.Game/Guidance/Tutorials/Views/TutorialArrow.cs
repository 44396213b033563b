using Tarnel.Game.Presentation.Tweeners;

namespace Tarnel.Game.Guidance.Tutorials.Views;

/// <summary>
/// The bobbing arrow. It follows its target across the screen at one size, whether that stands in the world, the HUD or a panel, and
/// shows only while the target is in view and nothing covers it.
/// </summary>
public sealed class TutorialArrow : Node, IUpdatable
{
    private const float BobsPerSecond = 1.2f;

    /// <summary>How often the arrow looks again at what lies around a target that stays still, such as a panel opened beside it.</summary>
    private const double SecondsBetweenLooks = 0.5;

    /// <summary>
    /// How far, in pixels, the room made for an arrow that shows may fall short of what it asked as it settles: the room keeps what
    /// moves aside a touch's width clear of the arrow, so that short by less, it still lies clear of it.
    /// </summary>
    private const float SettlingPixels = ControlFaces.TouchGap;

    private readonly Image _highlight = new Image("ui/ring").Sized(96).Tinted(Palette.Brass.Light).Hidden();
    private readonly Image _arrow = new Image("ui/tutorial-arrow").Pivoted(Anchors.Bottom);
    private readonly Node _tip;
    private TutorialConfig? _config;
    private bool _hasWaited;
    private bool _hasShown;
    private ArrowApproach.Way? _way;
    private Rect _judgedFor;
    private Rect _judgedView;
    private Scene? _judgedIn;
    private int _judgedWords;
    private double _judgedAt = double.NegativeInfinity;
    private List<GivesWay> _givenWay = [];
    private long _focusedFor;

    /// <summary>Where the arrow last stood from its target's corner, and how large it was, in heights of the target.</summary>
    private (Vector2 From, Vector2 Size)? _besideTarget;

    public TutorialArrow()
    {
        _tip = new Node(_highlight, _arrow).Pinned(Anchors.BottomLeft).Hidden();
        this.Named("Arrow").Fill().On(Layers.Tutorial).Holding(_tip);
        ReceivesPointer = false;
    }

    /// <summary>How far, in pixels of its full size, the arrow bobs away from its tip and back.</summary>
    public const float BobHeight = ArrowApproach.BobHeight;

    /// <summary>
    /// The smallest share of its full size that the arrow is drawn at, where it has little room: in the smallest window, 522x928, it is
    /// then still 24 px wide across its head and 30 px long, which reads as an arrow beside a button of the bar. Smaller, it is a speck.
    /// </summary>
    public const float SmallestSize = 0.45f;

    /// <summary>The control, or the spot, that the arrow's view was put under.</summary>
    public Node? Target => Parent?.Parent;

    /// <summary>Whether the player sees the arrow now.</summary>
    public bool IsPointing => _tip.IsActiveInHierarchy;

    /// <summary>
    /// Where the arrow itself stands on the screen, without the ring that flashes at its tip; while its step still asks for it and
    /// its target is out of reach, where it would stand beside the target as it last did; otherwise nothing.
    /// </summary>
    public Rect ArrowRect =>
        IsPointing ? _arrow.ScreenRect
        : IsActiveInHierarchy && _besideTarget is var (from, size) && Target?.ScreenRect is { Height: > 0 } target
            ? new(target.Min + (from * target.Height), target.Min + ((from + size) * target.Height))
            : default;

    /// <summary>
    /// Whether the arrow points, or points from the next frame: it has its turn at a target in reach. What makes room for it, such
    /// as the tabs of the shop, moves in that frame, and the arrow first looks for its way once it has.
    /// </summary>
    public bool HasTurn { get; private set; }

    /// <summary>Whether the arrow is a bare hint rather than a tutorial step's, and so lets every step's arrow go first.</summary>
    public bool IsHint { get; init; }

    /// <summary>
    /// Whether the arrow is drawn over those of the other steps on its layer, and so goes before them: the player who follows it is
    /// in the middle of what it shows, such as the first skill in the tree, from its node to its button.
    /// </summary>
    public bool IsOnTop { get; set; }

    /// <summary>When its step asked for the arrow: a lower ticket goes first.</summary>
    public long Ticket { get; private set; }

    /// <summary>
    /// Whether the arrow had the turn when a panel came over its target: it keeps the turn, and what gave way to it keeps giving way,
    /// while it waits unseen for the panel to go.
    /// </summary>
    public bool IsCovered => CoveredBy is not null;

    /// <summary>What covers the target of an arrow that keeps its turn under it, such as a panel or its fader.</summary>
    public Node? CoveredBy { get; private set; }

    /// <summary>Whether the target is in view and free, so that the arrow points at it unless an older one has the turn.</summary>
    public bool IsInReach { get; private set; }

    /// <summary>The order of the panel layer that the target is drawn on; 0 on the factory and the bars, which take turns alike.</summary>
    public int Rank { get; private set; }

    private static ArrowTurns Turns => Stage.Current.Local<ArrowTurns>();

    /// <summary>
    /// Whether an arrow that the node holds has its turn, so that what steps aside for it does so: looked for without allocating, as
    /// it is asked in every frame.
    /// </summary>
    public static bool HasTurnWithin(Node node)
    {
        if (node is TutorialArrow arrow)
        {
            return arrow.HasTurn;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive && HasTurnWithin(node.Children[i]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Shows or hides the arrow for its step; shown anew, it takes its place at the end of the queue.</summary>
    public void Point(bool isWanted)
    {
        if (isWanted && (!IsActive || Ticket == 0))
        {
            Ticket = Turns.NextTicket();
        }

        SetActive(isWanted);
    }

    public void Flash(TutorialConfig config)
    {
        _config = config;
        GrowOutTweener.Play(_highlight, 1, config.HighlightScale, config.HighlightDuration);
    }

    // The cameras move late in the frame, and the words on the map follow them then: the arrow takes its place after both, so that it
    // never points a frame behind its target while a drag or a fling moves it.
    public void Update(float deltaSeconds) => Timers.EveryLateUpdate().Take(1).Subscribe(_ => Place());

    private void Place()
    {
        if (!IsActiveInHierarchy)
        {
            return;
        }

        // Once its target has been brought into view, an arrow whose target the player then moves partly under the top bar waits
        // until it shows again, rather than run under the bar with it.
        var (reach, cover) = Target is { } target ? ReachOf(target) : (Reach.None, null);
        IsInReach = reach == Reach.Free
            && !(_focusedFor == Ticket && Stage.Current.Local<ArrowFocus>().IsCutAtTop?.Invoke(Target!) == true);
        Rank = Target is { } shown && ArrowApproach.ScreenRootOf(shown)?.Layer is { } layer && layer.Order >= Layers.Panel.Order
            ? layer.Order
            : 0;
        // An arrow that points at a target which a panel then covers keeps its turn and the room made for it, unseen, so that as the
        // panel goes it points again in that very frame and nothing that stepped aside for it moves back and forth.
        var wasCovered = IsCovered;
        CoveredBy = HasTurn && reach == Reach.Covered ? cover : null;
        if (IsCovered)
        {
            _tip.SetActive(false);
            return;
        }

        if (!IsInReach || Turns.MustWait(this))
        {
            _hasWaited |= IsInReach;
            Hide();
            return;
        }

        // In its first turn the arrow finds its way unseen: what makes room for it moves in that frame, and from the next it shows,
        // keeping that way where the room changed nothing and choosing afresh where it did.
        var isFirst = !HasTurn;
        HasTurn = true;

        if (_hasWaited && _config is { } config)
        {
            Flash(config);
        }

        // As it first points at a target in the factory that a bar hides in part, the camera brings the target into view.
        if (_focusedFor != Ticket && Target is { IsOnScreenLayer: false } world && ArrowApproach.ScreenRootOf(world) is null
            && Stage.Current.Local<ArrowFocus>().BringIntoView?.Invoke(world, ArrowApproach.Reach) != false)
        {
            _focusedFor = Ticket;
        }

        _hasWaited = false;
        var rect = Target!.VisibleScreenRect;
        _tip.SetActive(true);
        var now = Stage.Current.Time.Elapsed.TotalSeconds;
        // Judged again when the target, the world under it or the words on the arrow or its target move, and now and then for the
        // controls and words that come and go around it.
        // Words that only move on it are judged with what was found around the target the last time.
        var (scene, view) = (Stage.Current.Scenes.Active, Camera.Main.View);
        // In the frame in which a panel over it goes, it keeps the way it had: what stood around it under the panel, such as a round
        // button that hid, has not yet taken its place again, and it looks around from the next.
        var keepsWay = wasCovered && _way is not null;
        var looksAround = _way is null || (!keepsWay && (rect != _judgedFor || scene != _judgedIn || view != _judgedView
            || now - _judgedAt >= SecondsBetweenLooks));
        if (looksAround || (!keepsWay && ArrowApproach.WordsUnder(_way!.Value, _arrow.Size.X) != _judgedWords))
        {
            var (stood, kept) = (_way?.Survey.Stand, _way);
            // The way that a line parts or slides aside for is kept while that room stands: the room is the arrow's own.
            var hasRoom = _givenWay.Exists(group => group.MakesRoomFor(this));
            _way = ArrowApproach.Choose(Target, rect, _arrow.Size.X, _way, looksAround, hasRoom);
            // Once the controls around have moved, as the tabs do that step aside to make the arrow room, the way is chosen afresh
            // rather than kept: the one kept came where there was no room. Not where they moved for this very way.
            if (stood is { } before && _way.Value.Survey.Stand != before)
            {
                _way = ArrowApproach.Choose(Target, rect, _arrow.Size.X, hasRoom ? kept : null, hasRoom: hasRoom);
            }

            (_judgedFor, _judgedIn, _judgedView) = (rect, scene, view);
            // While the bars and panels around the target still come, go or move, it looks around again in the next frame.
            _judgedAt = !looksAround ? _judgedAt : _way.Value.Survey.Stand == stood ? now : double.NegativeInfinity;
            _judgedWords = ArrowApproach.WordsUnder(_way.Value, _arrow.Size.X);
            AskWay(_way.Value);
        }

        // While what would make room for it still moves to its place, as the bar under the line re-spaces, the arrow waits unseen and
        // keeps no way, and it finds its way afresh once all stands still.
        if (_givenWay.Exists(group => group.IsSettlingFor(Target)))
        {
            (_way, _hasShown) = (null, false);
            _tip.SetActive(false);
            return;
        }

        // Beside a way in on the map that the bottom bar comes up to, with no way clear of the bar, it waits unseen: the player's
        // map is never held back for it.
        if (ArrowApproach.CrossesBar(Target, _way!.Value, _arrow.Size.X))
        {
            _hasShown = false;
            _tip.SetActive(false);
            return;
        }

        // Through a line that parts or slides aside for it, it shows only while the room that it asked stands open, never over a
        // button on its way: once shown, it stays while the room settles by a few pixels, and waits unseen again while the room moves
        // on further, as it does when the arrow comes another way.
        var slack = _hasShown ? SettlingPixels : 0.5f;
        _hasShown = !isFirst && _givenWay.TrueForAll(group => group.HasMadeRoomFor(this, slack));
        if (!_hasShown)
        {
            _tip.SetActive(false);
            return;
        }

        (_tip.Position, _tip.Rotation, var size) = ArrowApproach.Placed(_way.Value);
        _tip.Scale = new Vector2(size);

        // On the shared clock, two steps that point at one control show as one arrow.
        _arrow.Y = ArrowApproach.BobHeight * (float)Math.Abs(Math.Sin(Stage.Current.Time.Elapsed.TotalSeconds * BobsPerSecond * Math.PI));
        if (Target.ScreenRect is { Height: > 0 } pointedAt && _arrow.ScreenRect is { Width: > 0 } arrow)
        {
            _besideTarget = ((arrow.Min - pointedAt.Min) / pointedAt.Height, arrow.Size / pointedAt.Height);
        }
    }

    private void Hide()
    {
        (HasTurn, _hasShown, CoveredBy) = (false, false, null);
        _tip.SetActive(false);
        _way = null;
        foreach (var group in _givenWay)
        {
            group.Release(this);
        }

        _givenWay = [];
    }

    /// <summary>Has what would give way to the arrow do so, such as the round buttons of the shelf over a button of the bar.</summary>
    private void AskWay(ArrowApproach.Way way)
    {
        var asked = ArrowApproach.GivingWay(way, _arrow.Size.X).GroupBy(giver => giver.Group)
            .ToDictionary(group => group.Key, group => group.Select(giver => giver.Item).ToList());
        foreach (var group in _givenWay.Where(group => !asked.ContainsKey(group)))
        {
            group.Release(this);
        }

        foreach (var (group, items) in asked)
        {
            if (group.IsSettlingFor(Target!))
            {
                group.Release(this);
                continue;
            }

            if (group.OpensBy is not null)
            {
                if (ArrowApproach.GapFor(way, _arrow.Size.X, group) is { } gap && group.Opens(gap))
                {
                    group.Open(this, items, gap);
                }
                else
                {
                    group.Ask(this, items);
                }

                continue;
            }

            var room = group.SlidesFor is null ? 0 : ArrowApproach.RoomFor(way, _arrow.Size.X, group);
            var slides = Target is { } target && group.Slides(target, items, room, isAlone: asked.Count == 1);
            group.Ask(this, items, slides ? room : null);
        }

        _givenWay = [.. asked.Keys];
    }

    protected override void OnActiveChanged()
    {
        Hide();
        (IsInReach, _hasWaited) = (false, false);
        if (IsActiveInHierarchy)
        {
            Turns.Join(this);
        }
        else
        {
            Turns.Leave(this);
        }
    }

    private enum Reach
    {
        None,
        Free,

        /// <summary>In view, but a panel or its fader lies over it, so that a tap reaches the panel instead.</summary>
        Covered,
    }

    /// <summary>Whether the target is in reach, and what covers it where it is covered.</summary>
    private static (Reach, Node?) ReachOf(Node target)
    {
        var centre = target.ScreenRect.Center;
        if (!target.ScreenClip.Contains(centre) || !target.SelfAndAncestors().All(node => node.ReceivesPointer))
        {
            return (Reach.None, null);
        }

        var own = ArrowApproach.ScreenRootOf(target);
        var node = Stage.Current.Scenes.HitTest(centre);
        var hit = node is null ? null : ArrowApproach.ScreenRootOf(node);
        if (own is null && hit is null)
        {
            // In the world, a control is free only where a tap reaches it, not where a neighbour drawn in front takes the tap.
            var isFree = !target.BlocksPointer || node is null || node.SelfAndAncestors().Contains(target);
            return (isFree ? Reach.Free : Reach.None, null);
        }

        if (hit is null || hit == own || hit.Layer!.Order < own?.Layer!.Order)
        {
            return (Reach.Free, null);
        }

        return hit.Layer!.Order >= Layers.Fader.Order && hit.Layer.Order > (own?.Layer?.Order ?? int.MinValue)
            ? (Reach.Covered, hit)
            : (Reach.None, null);
    }
}
