using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.Cameras.Views;
using Tarnel.Game.Presentation.DeviceLayout;
using Tarnel.Game.Presentation.DeviceLayout.Views;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Prestige.Resets.Views;

namespace Tarnel.Game.Presentation.Hud.Views;

/// <summary>The bars that frame a scene or a full-screen panel, with the slots that features fill.</summary>
public sealed class HudView : AbstractView
{
    /// <summary>How much of the view each bar covers.</summary>
    public const float BarHeight = 128;

    /// <summary>
    /// The shelf above the bottom bar of the factory, which holds the bubbles at its left and the rail at its right in one line, out
    /// of the lanes, so that no worker walks over them nor they over him. Its line begins above the pictures that stand out of the
    /// bottom bar's buttons, and above the pill that the prestige button shows over its picture, which stays readable. Bubbles that
    /// find no room beside the rail lie further along their line, so the shelf never takes more than a tenth of the factory's height.
    /// </summary>
    public const float ShelfHeight = ShelfFoot - BarHeight + ShelfLine + ShelfHeadroom;

    /// <summary>
    /// Where the line of round buttons on the shelf begins at the highest, from the bottom of the view: above the prestige button's
    /// pill. Lower down while nothing that the bar's buttons show above themselves stands under the line.
    /// </summary>
    public const float ShelfFoot = BarHeight + 66;

    /// <summary>How far the line of round buttons keeps above what stands out of the bottom bar under it.</summary>
    private const float ShelfClearance = 6;

    /// <summary>The steps in which the line moves, so that it keeps still while the bar's pictures pulse.</summary>
    private const float ShelfStep = 8;

    /// <summary>The height of the line of round buttons on the shelf.</summary>
    public const float ShelfLine = Ui.RoundButtonSize;

    /// <summary>What the shelf shows above its buttons: its brass rim and a little air.</summary>
    public const float ShelfHeadroom = 8;

    public const float ShelfGap = 8;

    /// <summary>
    /// How far the bubbles keep from the left edge of the view. The rail stands against the right edge, its stacks' width keeping its
    /// buttons clear of it, so that an arrow finds room to come up to its last button between the bottom bar's buttons and the edge.
    /// </summary>
    public const float ShelfMargin = 12;

    /// <summary>How round the corners of the trays are that the bubbles and the rail rest on.</summary>
    public const float TrayRadius = 28;

    /// <summary>
    /// A short line that ends closer to the rail than this keeps to its end of the tray: gathered beside the rail, it would leave a
    /// sliver of the factory at the edge of the view.
    /// </summary>
    private const float TrayJoin = 96;

    /// <summary>The share of the way to its new place that a button of the bottom bar goes in a frame, and the most it goes.</summary>
    private const float GlideShare = 0.25f;

    private const float GlideMost = 32;

    /// <summary>How much of its size a button that joins the bottom bar grows in a frame, from what it begins at.</summary>
    private const float GrowStep = 0.15f;

    private const float GrowFrom = 0.6f;

    /// <summary>How many frames the bottom bar keeps its buttons before a change to them is one to glide to.</summary>
    private const int QuietFrames = 45;

    private static readonly Flat TrayLook = new(Palette.Plum.Shade, TrayRadius, Palette.Brass.Base, 6);

    private readonly Dictionary<HudSlot, Node> _slots = [];

    /// <summary>The places handed out since the HUD was last set up.</summary>
    private readonly HashSet<HudSlot> _used = [];

    /// <summary>Where each place of the bottom bar shows across it, and how far it has grown in.</summary>
    private readonly Dictionary<Node, (float X, float Grown)> _barPlaces = [];
    private int _quietFrames;

    /// <summary>
    /// Whether a button of the bottom bar still glides to its place or grows in: an arrow that comes to the bar through the shelf
    /// waits for the bar to stand, as the room that the shelf would make for it now would be in the wrong place by then.
    /// </summary>
    private bool _isGliding;
    private readonly ReactiveProperty<float> _shelfRise = new(0);
    private Node _top = null!;
    private Node _bottom = null!;
    private Image _topImage = null!;
    private Image _bottomImage = null!;
    private Row _topBar = null!;
    private Node _counterLead = null!;
    private Node _counterTrail = null!;
    private Row _bottomBar = null!;
    private Stacks _rail = null!;
    private Node _shelf = null!;
    private Node _bubbleTray = null!;
    private Node _railTray = null!;
    private bool _hasShelf;
    private bool _isGatheringClosed;
    private bool _isInBar;

    /// <summary>Whether a place has been handed out since the words of the bottom bar were last matched to one size.</summary>
    private bool _hasNewCaptions;

    private float _foot;

    /// <summary>How far the line of bubbles, as it stands at rest, may part for an arrow: towards its start, and towards its end.</summary>
    private (float Start, float End) _lineRoom;
    private SkinButton _close = null!;

    public HudType HudType { get; set; }

    public HudVisibility HudVisibility { get; set; }

    /// <summary>The panels of the scene that the HUD frames, under which its bottom bar keeps still.</summary>
    public PanelSystemModel? PanelSystem { get; set; }

    public bool ShowCloseButton { get; set; }

    /// <summary>A scene's HUD has layers of its own; a panel's is drawn as part of that panel.</summary>
    public bool FramesScene { get; set; }

    /// <summary>Whether the panel that the HUD frames keeps anything on its bottom bar, such as the shop's tabs.</summary>
    public Func<bool>? PanelHoldsBar { get; set; }

    /// <summary>The row of the top bar, for counters that have no slot.</summary>
    public Node TopHudParent => _topBar;

    public Node BottomHudParent => _bottomBar;

    public Button CloseButton => _close;

    /// <summary>The bubbles that share the shelf with the rail, and like it give way to an arrow at a button of the bar.</summary>
    public ScrollArea? Bubbles
    {
        get;
        set
        {
            (field, _foot) = (value, float.NaN);
            if (value?.Content is { } line && line.FindComponent<GivesWay>() is null)
            {
                line.Attach(new GivesWay(_bottomBar) { OpensBy = LineOpens, SettlesFor = _ => _isGliding });
            }
        }
    }

    /// <summary>
    /// How much more of the view than the bottom bar and the shelf together the frame at the bottom takes: less than nothing while
    /// the shelf, or the bar as well, has nothing to show and stands down.
    /// </summary>
    public IReadOnlyReactiveProperty<float> ShelfRise => _shelfRise;

    /// <summary>
    /// Whether the trays, standing over the two rectangles given (the bubbles' and the rail's, on the screen; the first empty where the
    /// line has gathered onto the rail's), would cut a figure of the factory where it rests, and whether they have closed over one
    /// already: the tray then runs across the view, so that the figure shows not at all rather than in part.
    /// </summary>
    public Func<Rect, Rect, bool, bool>? ClosesOverFigure { get; set; }

    /// <summary>
    /// What of the frame stands over the factory on the screen: the top bar, the bottom bar and the trays of the shelf, each empty
    /// while it does not show.
    /// </summary>
    public (Rect Top, Rect Bottom, Rect Bubbles, Rect Rail) Covers =>
        (Cover(_topBar), Cover(_bottomBar), Cover(_bubbleTray), Cover(_railTray));

    /// <summary>
    /// Whether the tray that a short line of bubbles shares with the rail runs on across the view, because gathered beside the rail
    /// it would cut a figure of the factory that no move of the factory's end keeps whole: the tray then closes over the figure,
    /// the line still standing beside the rail.
    /// </summary>
    public bool ClosesTrayAcross => _isGatheringClosed;

    private static Rect Cover(Node part) => part.IsActiveInHierarchy ? part.VisibleScreenRect : default;

    public static HudView Template() => Ui.Piece<HudView>(view => new Node(
        new Node(
            new Node(
                    new Node().Backed(TrayLook).Blocking().Anchored(Anchors.BottomLeft).As(out view._bubbleTray, "BubbleTray"),
                    new Node().Backed(TrayLook).Blocking().Anchored(Anchors.BottomRight).As(out view._railTray, "RailTray"))
                .FillWidth().High(ShelfHeight).Anchored(Anchors.Bottom, 0, BarHeight).As(out view._shelf, "Shelf"),
            new Image().As(out view._bottomImage, "BarPicture").Pinned(Anchors.Bottom, 0, 70).Scaled(1, -1),
            new Row(view.Slots(HudSlot.Shop, HudSlot.Map)).As(out view._bottomBar).FillWidth().High(BarHeight).Blocking()
                .Anchored(Anchors.Bottom).Adapted(DeviceSpecificFeature.BottomHudHeight)
                .Set(bar => BannerFooting.LiesOver(bar, view.BarReach))
                .Set(_ => view._slots[HudSlot.Prestige].Adapted(DeviceSpecificFeature.PrestigeButton)),
            new Stacks(1, ShelfLine, view.Slots(HudSlot.FastScroll, HudSlot.AdCampaign)) { Gap = ShelfGap, StackWidth = Ui.RimCaptionWidth }
                .As(out view._rail).Anchored(Anchors.BottomRight, -ShelfMargin, ShelfFoot))
            .As(out view._bottom).Fill().Adapted(DeviceSpecificFeature.BottomHudOffset),
        new Node(
            new Image().As(out view._topImage).Anchored(Anchors.Top),
            // Each counter takes a third of the room before the bar's button, whatever its words and amount, in every language: a
            // long caption or amount shrinks inside its plate rather than widen it. The room at the two ends is what fewer than
            // three counters leave.
            new Row([
                    new Node().As(out view._counterLead, "CounterLead"),
                    .. view.Slots(HudSlot.IdleCash, HudSlot.SuperCash).Select(slot => slot.Grow()),
                    new Node().As(out view._counterTrail, "CounterTrail"),
                    view.AddSlot(HudSlot.Settings)])
                .Set(row => row.SharesByWeight = true).As(out view._topBar)
                .Spaced(16).FillWidth().High(BarHeight).Blocking().Anchored(Anchors.Top)
                .Adapted(DeviceSpecificFeature.TopHudHeight),
            Ui.IconButton(out view._close, Skin.Plain, "icons/close", 92).Anchored(Anchors.TopRight).Margined(new Edges(14, 12))
                .Adapted(DeviceSpecificFeature.SkillTreeCoseButtonTopLeftPadding)
                .Adapted(DeviceSpecificFeature.SkillTreeCoseButtonSmallScale))
            .As(out view._top).Fill().Adapted(DeviceSpecificFeature.TopHudHeightOffset))
        .Fill());

    /// <summary>A place that takes room from its first use. It stretches what it holds to its width.</summary>
    public Node Slot(HudSlot slot)
    {
        // Only the factory fills the rail, and only the factory has the shelf.
        _hasShelf |= slot >= HudSlot.FastScroll;
        _hasNewCaptions = true;
        _used.Add(slot);
        return _slots[slot].Set(node => node.SetActive(true));
    }

    protected override void Setup()
    {
        _topImage.Sprite = _bottomImage.Sprite = Sprite.Of("hud/", HudType);
        (_top.Layer, _bottom.Layer) = FramesScene ? (Layers.TopHud, Layers.Hud) : (null, null);
        _rail.Layer = FramesScene ? Layers.Shelf : null;
        _top.SetActive(HudVisibility != HudVisibility.Bottom);
        _bottom.SetActive(HudVisibility != HudVisibility.Top);
        _close.SetActive(ShowCloseButton);
        _shelf.SetActive(_hasShelf = false);
        (_isGatheringClosed, _isInBar) = (false, false);
        if (_rail.FindComponent<GivesWay>() is null)
        {
            // The rail makes room for an arrow at one of its own buttons too, such as the boost's at the foot of the market's lane.
            // For one at a button of the bar, such as the prestige button's under its middle, its buttons slide aside where the
            // line of bubbles can give up the room and keep its page, and fade where it cannot.
            _rail.Attach(new GivesWay(target => target.SelfAndAncestors().Any(node => node == _bottomBar || node == _rail))
            {
                SlidesFor = target => target.SelfAndAncestors().Contains(_rail),
                SlidesBy = (target, room) => target.SelfAndAncestors().Contains(_bottomBar) && LineGives(room),
                SettlesFor = target => _isGliding && target.SelfAndAncestors().Contains(_bottomBar),
            });
        }

        _topBar.Padding = new Edges(14, 0, ShowCloseButton ? 120 : 14, 14);
        foreach (var slot in _slots.Values)
        {
            slot.SetActive(false);
            Settle(slot);
        }

        _barPlaces.Clear();
        _used.Clear();
        _quietFrames = 0;

        // The shelf stands while a button on it shows, so that a new factory, which has none yet, shows more of its floors, and the
        // bottom bar while one of its own does. They follow the buttons when the frame's work is done, so that they are there in the
        // very picture in which a button first shows.
        _shelfRise.Value = 0;
        _foot = float.NaN;
        Timers.EveryLateUpdate().Subscribe(_ => Fit()).AddTo(Disposer);
    }

    /// <summary>
    /// Stands the bottom bar and the shelf only while they show a button, the shelf on the bar, in it beside its buttons where they
    /// leave room, or, without it, at the foot of the view, and keeps the bubbles a stack's gap short of the rail. While a panel
    /// hides the bubbles, the shelf keeps its place, so that the factory does not move behind the panel.
    /// </summary>
    private void Fit()
    {
        GiveWay();
        FitCounters();
        if (_hasNewCaptions)
        {
            _hasNewCaptions = false;
            MatchCaptions();
        }

        // A bar that stood down, as in a new game before its first button, stays down under a panel as its buttons keep their
        // places there: it would stand with nothing on it, the button waiting out of sight, and lift the factory behind the panel.
        // It comes as the last panel goes, its first button growing in.
        var hasBar = HudVisibility != HudVisibility.Top && _bottomBar.Children.Any(HoldsButton)
            && (_bottomBar.IsActive || !IsUnderPanel || _quietFrames < QuietFrames);
        _bottomBar.SetActive(hasBar);
        HoldBar();
        // A panel's frame stands whole: the picture of its bottom bar lies under what the panel keeps there, such as the shop's tabs,
        // and goes while the panel keeps nothing there, so that no empty strip is left.
        _bottomImage.SetActive(hasBar || (!FramesScene && HudVisibility != HudVisibility.Top && (PanelHoldsBar?.Invoke() ?? true)));
        var hasShelf = _hasShelf && (ShowsButton(_rail) || (Bubbles is { } strip && HoldsButton(strip)));
        _shelf.SetActive(hasShelf);
        // Where the bar's buttons leave its ends free, as a young factory's shop alone does, the line stands in the middle of the
        // bar beside them, as it stands at the foot of the view before the bar comes: the shelf's room goes to the factory, whose
        // yard and newest floor would not fit between the top bar and the trays. While a panel is open, the line that steps aside
        // for it stays where it was, so that the factory keeps still behind the panel and as it goes.
        _isInBar = hasBar && hasShelf && (IsUnderPanel ? _isInBar : LeavesBarEnds());
        var (floor, foot) = !hasBar ? (0, ShelfMargin)
            : _isInBar ? (0, (BarHeight - ShelfLine) / 2)
            : Bubbles is { IsActiveInHierarchy: false } && _foot > BarHeight ? (BarHeight, _foot)
            : (BarHeight, BarHeight + Lift());
        var height = foot - floor + ShelfLine + ShelfHeadroom;
        if (foot != _foot)
        {
            _foot = foot;
            _shelf.Position = new Vector2(0, floor);
            _shelf.Height = height;
            _rail.Position = new Vector2(0, foot);
            Bubbles?.Position = new Vector2(ShelfMargin, foot);
        }

        var frame = Math.Max(hasBar ? BarHeight : 0, hasShelf ? floor + height : 0);
        _shelfRise.Value = HudVisibility == HudVisibility.Top ? 0 : frame - (BarHeight + ShelfHeight);
        StepAside(_bottomBar);
        if (Bubbles is not { } bubbles)
        {
            if (hasShelf)
            {
                FitTrays(null, height, 0, default);
            }

            return;
        }

        // While a panel hides the line, it keeps the window and the pages it had: the rail steps aside under the panel and leaves
        // it more room, and a line laid out over that room would come back with other pages and glide to one as the panel goes, its
        // bubbles passing under the cue at its end, before it glided back.
        if (IsUnderPanel && !bubbles.IsActiveInHierarchy)
        {
            if (hasShelf)
            {
                FitTrays(bubbles, height, bubbles.MaxSize.X, default);
            }

            return;
        }

        // The line stands as it would at rest, and then parts where an arrow comes through it.
        var gap = Open(bubbles, default);
        var rest = HudBubbleSystemView.WidthFor(bubbles, BubbleRoom());
        var paging = HudBubbleSystemView.PageLine(bubbles, rest, HudBubbleSystemView.WidthFor(bubbles, BubbleRoom(atRest: true)));
        var runsOn = paging is not null;
        gap = Open(bubbles, bubbles.Content.GetComponent<GivesWay>().GapNow(), paging);
        if (hasShelf)
        {
            FitTrays(bubbles, height, rest, gap);
        }

        // The window widens by the gap, so that a short line's bubbles all stay in view; that of a line that runs on only by the part
        // of the gap before the bubbles that go on under its fade, so that it keeps its end beside the rail.
        bubbles.MaxSize = new Vector2(gap.Lead + gap.Trail > 0 ? rest + gap.Lead + (runsOn ? 0 : gap.Trail) : rest, ShelfLine);
    }

    /// <summary>
    /// Every top bar lays its counters out alike, whichever of them its scene shows: each is as wide as one of three that share the
    /// room left of the bar's button, and those that show stand together in the middle of that room. Three fill it, as in a late
    /// factory or the shop; one or two keep that size, as in a new factory, the skill tree or the prestige screen, rather than
    /// stretching across the bar. A place whose counter hides, as the income's does while the factory earns nothing away, gives
    /// up its room to the ends.
    /// </summary>
    private void FitCounters()
    {
        ReadOnlySpan<HudSlot> counters = [HudSlot.IdleCash, HudSlot.Cash, HudSlot.SuperCash];
        var showing = 0;
        foreach (var slot in counters)
        {
            if (_used.Contains(slot))
            {
                var shows = ShowsCounter(_slots[slot]);
                _slots[slot].SetActive(shows);
                showing += shows ? 1 : 0;
            }
        }

        var end = showing is > 0 and < 3 ? EndWeight(showing) : 0;
        foreach (var node in (ReadOnlySpan<Node>)[_counterLead, _counterTrail])
        {
            node.SetActive(end > 0);
            node.Weight = end;
        }
    }

    /// <summary>
    /// How much the room at each end weighs beside one or two counters, each weighing one: what the counters that do not show would
    /// take, less the gaps that the ends add beside them, so that a counter stands exactly as wide as each of three would.
    /// </summary>
    private float EndWeight(int showing)
    {
        var settings = _slots[HudSlot.Settings];
        var (button, items) = settings.IsActive ? (settings.Size.X, 1) : (0, 0);
        var room = (_topBar.Size.X > 0 ? _topBar.Size.X : Viewport.Width) - _topBar.Padding.Left - _topBar.Padding.Right - button;
        var third = (room - ((2 + items) * _topBar.Gap)) / 3;
        var spare = room - ((showing + 1 + items) * _topBar.Gap);
        return third > 0 ? Math.Max(0, ((spare / third) - showing) / 2) : (3f - showing) / 2;
    }

    private static bool ShowsCounter(Node slot) => slot.Children.Any(child => child.IsActive);

    /// <summary>
    /// Parts the line of bubbles before one of them by as much as the gap asks, the bubbles from it on moving along with it, and
    /// returns the gap; where the gap lies after the last bubble, the line only moves towards its start. A line that runs on stands
    /// its bubbles where its pages place them, and ends where its last page does.
    /// </summary>
    private static Gap Open(ScrollArea bubbles, Gap gap, HudBubbleSystemView.Paging? paging = null)
    {
        var holders = bubbles.Content.Children;
        // Where its pages place the bubbles, each stack is as wide as its bubble and the room before it.
        ((Stacks)bubbles.Content).StackWidth = paging is null ? Ui.RimCaptionWidth : 0;
        var width = gap.Lead + gap.Trail;
        var (shown, end) = (0, 0f);
        for (var i = 0; i < holders.Count; i++)
        {
            var holder = holders[i];
            var takesRoom = holder.IsActive && holder.Size.X > 0;
            var (lead, trail) = (HudBubbleSystemView.AirOf(holder, shown > 0), HudBubbleSystemView.AirOf(holder));
            if (paging is not null && takesRoom && shown < paging.Places.Length)
            {
                // The last runs on to the end of the line.
                var place = paging.Places[shown];
                lead = Math.Max(0, place - end);
                trail = shown == paging.Places.Length - 1 ? Math.Max(0, paging.Length - place - holder.Size.X) : 0;
                end += lead + holder.Size.X + trail + ShelfGap;
            }

            shown += takesRoom ? 1 : 0;
            var margin = new Edges(lead + (i == gap.Before ? width : 0), 0, trail, 0);
            if (holder.Margin != margin)
            {
                holder.Margin = margin;
            }
        }

        return gap;
    }

    /// <summary>
    /// Whether the line of bubbles can part that much for an arrow that comes through it: its bubbles before the arrow moving towards
    /// its start until the first keeps from the view's edge what the rail's last button keeps from the other, and those after it
    /// towards the rail until the last keeps from its first button what two bubbles keep from one another. In a line that runs on,
    /// those after the arrow go on along it as far as they must, under its fade and towards its next page.
    /// </summary>
    private bool LineOpens(float lead, float trail) => lead <= _lineRoom.Start + 0.5f && trail <= _lineRoom.End + 0.5f;

    /// <summary>How far apart the faces of two round buttons of the shelf stand beside one another.</summary>
    private const float FaceGap = Ui.RimCaptionWidth - Ui.RoundButtonSize + ShelfGap;

    /// <summary>
    /// Reads the words of the bottom bar's buttons at one size, the largest that all of them fit at, so that one long word, such as
    /// a language's longer name for research, does not read smaller than the rest. A fresh set each time leaves the words of
    /// buttons that have gone to nothing but themselves.
    /// </summary>
    private void MatchCaptions()
    {
        var captions = new SizeMatch();
        foreach (var label in _bottomBar.GetComponentsInChildren<Label>())
        {
            if (label.FindComponent<HudCaption>() is not null)
            {
                label.Matched = captions;
            }
        }
    }

    /// <summary>
    /// Whether the bottom bar's buttons leave room beside them for the rail and the bubbles, at the bar's ends, with a stack's gap
    /// and a tray's margin between each group and the nearest button.
    /// </summary>
    private bool LeavesBarEnds()
    {
        var (left, right) = (float.PositiveInfinity, float.NegativeInfinity);
        for (var i = 0; i < _bottomBar.Children.Count; i++)
        {
            var slot = _bottomBar.Children[i];
            if (HoldsButton(slot))
            {
                (left, right) = (Math.Min(left, slot.ScreenRect.Min.X), Math.Max(right, slot.ScreenRect.Max.X));
            }
        }

        return Clears(_rail) && Clears(Bubbles);

        bool Clears(Node? group) => !ShowsButton(group) || group!.ScreenRect is not { Width: > 0 } rect
            || rect.Max.X + ShelfMargin + ShelfGap <= left || rect.Min.X - ShelfMargin - ShelfGap >= right;
    }

    /// <summary>
    /// How wide the line of bubbles may stand beside the rail: up to a stack's gap short of it, so that the last bubble of a line
    /// beside the rail keeps as far from its first button as the buttons of two stacks keep from one another. At rest, as though
    /// none of the rail's buttons had slid aside for an arrow.
    /// </summary>
    private float BubbleRoom(bool atRest = false)
    {
        var rail = atRest ? _rail.Size.X : RailWidth();
        return Math.Max(0, _bottom.Size.X - ShelfMargin - (rail > 0 ? rail + ShelfGap + ShelfMargin : ShelfMargin));
    }

    /// <summary>
    /// Whether the line of bubbles can give up that much of its room beside the rail, for the rail's buttons to slide into, and still
    /// show what it shows at rest: a short line all its bubbles, a line that runs on the bubbles of its first page.
    /// </summary>
    private bool LineGives(float room)
    {
        var rest = BubbleRoom(atRest: true);
        var needs = Bubbles is { } strip && ShowsButton(strip) ? HudBubbleSystemView.Narrowest(strip, rest) : 0;
        return room <= rest - needs;
    }

    /// <summary>
    /// The bottom bar's buttons keep their places while a panel of the scene is open: one that joins the bar then waits out of sight,
    /// and one that leaves it leaves its place empty, until the last panel has gone. Then they glide to their new places and a new
    /// one grows in, so that the bar never re-spaces under a panel nor jumps as it goes. The buttons that the bar first shows, as a
    /// factory opens and the bar fills over its first frames, stand at once.
    /// </summary>
    private void HoldBar()
    {
        var isHeld = IsUnderPanel;
        var isSettled = _quietFrames >= QuietFrames;
        var isFilling = false;
        _isGliding = false;
        var left = _bottomBar.ScreenRect.Min.X;
        // Walked by hand, as it runs every frame.
        for (var i = 0; i < _bottomBar.Children.Count; i++)
        {
            var slot = _bottomBar.Children[i];
            if (!_bottomBar.IsActive || !HoldsButton(slot))
            {
                if (_barPlaces.Remove(slot))
                {
                    Settle(slot);
                    isFilling |= !isSettled;
                }

                continue;
            }

            var laid = slot.ScreenRect.Center.X - left - slot.X;
            if (!_barPlaces.TryGetValue(slot, out var place))
            {
                if (isHeld && isSettled)
                {
                    (slot.X, slot.Alpha) = (0, 0);
                    continue;
                }

                place = (laid, isSettled ? 0 : 1);
                isFilling |= !isSettled;
            }

            if (!isSettled)
            {
                place = (laid, 1);
            }
            else if (!isHeld)
            {
                var way = laid - place.X;
                var step = Math.Min(MathF.Abs(way) * GlideShare, GlideMost);
                place = (MathF.Abs(way) <= Math.Max(step, 0.5f) ? laid : place.X + MathF.CopySign(step, way),
                    Math.Min(1, place.Grown + GrowStep));
                _isGliding |= place.X != laid || place.Grown < 1;
            }

            _barPlaces[slot] = place;
            slot.X = place.X - laid;
            slot.Alpha = place.Grown;
            slot.Scale = new Vector2(GrowFrom + ((1 - GrowFrom) * place.Grown));
        }

        _quietFrames = isFilling ? 0 : Math.Min(_quietFrames + 1, QuietFrames);
    }

    /// <summary>Whether a panel of the scene is open, under which the bottom bar keeps still and the shelf's line steps aside.</summary>
    public bool IsUnderPanel => FramesScene && PanelSystem is { IsAnyPanelOpen: true };

    private static void Settle(Node slot) => (slot.X, slot.Alpha, slot.Scale) = (0, 1, Vector2.One);

    /// <summary>
    /// The round buttons of the rail that an arrow at a button of the bar would touch fade out and take no taps while it points, the
    /// arrow standing in their place, unless the line of bubbles can give up the room for them to slide aside as they do for an
    /// arrow at another button of the rail: they slide along it towards the line, with those before them, and stay whole and in use
    /// there, the line narrowing by as much. The shelf keeps its size and the line its height. While a panel is open the whole line
    /// steps aside, the rail with the bubbles and both trays, and the shelf's room shows the factory under the fader, as the room
    /// between the bars does: the rail's buttons stay where they are, out of sight, and come back as the panel goes.
    /// </summary>
    private void GiveWay()
    {
        var way = _rail.GetComponent<GivesWay>();
        var isUnderPanel = IsUnderPanel;
        for (var i = 0; i < _rail.Children.Count; i++)
        {
            var slot = _rail.Children[i];
            slot.Alpha = isUnderPanel ? 0 : way.ShownOf(slot);
            slot.ReceivesPointer = !isUnderPanel && !way.IsGivingWay(slot);
            slot.X = way.OffsetOf(slot);
        }
    }

    /// <summary>How wide the rail stands, with the room that its buttons have slid aside to make for an arrow.</summary>
    private float RailWidth()
    {
        var slid = 0f;
        for (var i = 0; i < _rail.Children.Count; i++)
        {
            slid = Math.Max(slid, _rail.Children[i] is { IsActive: true } slot ? -slot.X : 0);
        }

        return _rail.Size.X > 0 ? _rail.Size.X + slid : 0;
    }

    /// <summary>
    /// How high on the screen the bottom bar reaches with what its buttons show above themselves, soft glows aside. Under a panel,
    /// whose lowest rows and prices lie there, only the bar itself counts.
    /// </summary>
    private float BarReach()
    {
        var top = _bottomBar.ScreenRect.Max.Y;
        return IsUnderPanel ? top : top + Rise(_bottomBar, top, float.NegativeInfinity, float.PositiveInfinity);
    }

    /// <summary>
    /// How far above the bottom bar the shelf's line of buttons begins: clear of the pictures, badges and pills that the bar's buttons
    /// show above themselves under the line, and no higher than above the prestige button's pill. The bar's own button tops need
    /// none, as the tray lies behind the bar.
    /// </summary>
    private float Lift()
    {
        var top = _bottomBar.ScreenRect.Max.Y;
        var (left, right) = (float.PositiveInfinity, float.NegativeInfinity);
        Span(_rail);
        Span(Bubbles);
        if (left >= right)
        {
            return ShelfMargin;
        }

        var rise = Rise(_bottomBar, top, left - ShelfGap, right + ShelfGap);
        var lift = MathF.Ceiling((rise + ShelfClearance) / ShelfStep) * ShelfStep;
        return Math.Clamp(lift, ShelfMargin, ShelfFoot - BarHeight);

        void Span(Node? group)
        {
            if (ShowsButton(group) && group!.ScreenRect is { Width: > 0 } rect)
            {
                (left, right) = (Math.Min(left, rect.Min.X), Math.Max(right, rect.Max.X));
            }
        }
    }

    /// <summary>
    /// How far what a node shows stands above a line, between two sides, leaving out a tutorial arrow: the line stays where it rests
    /// for one, and those of its round buttons that the arrow would cross give way to it. A picture that pulses counts at its resting
    /// size, so that the shelf does not move with it, and a glow wider than its button is soft light that the line may lie over.
    /// What has stepped aside for the line counts where it would show, so that the line stays and leaves it room to come back.
    /// </summary>
    private static float Rise(Node node, float line, float left, float right, float width = float.PositiveInfinity)
    {
        if (!node.IsActiveInHierarchy || node is TutorialArrow
            || (node.InheritedAlpha <= 0 && node.FindComponent<StepsAsideForShelf>() is not { IsAside: true }))
        {
            return 0;
        }

        var rise = 0f;
        width = node is Button ? node.ScreenRect.Width : width;
        if ((node is Graphic || node.Backdrop is not null) && !(node is Image && node.ScreenRect.Width > width))
        {
            var rect = node.ScreenRect;
            if (rect.Max.X > left && rect.Min.X < right)
            {
                var height = node.FindComponent<Motion>() is null ? rect.Height : Math.Min(rect.Height, node.Size.Y);
                rise = rect.Center.Y + height / 2 - line;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            rise = Math.Max(rise, Rise(node.Children[i], line, left, right, width));
        }

        return rise;
    }

    /// <summary>
    /// Steps aside what the bar's buttons show above themselves and can do without for a while, such as the prestige button's income
    /// pill, wherever anything that the shelf's line draws, where it stands now, lies over it: a caption that hangs below a round
    /// button of the rail slid aside for an arrow, a badge, a button or a bubble. It comes back once the line leaves it room.
    /// </summary>
    // Walked by hand, as it runs every frame.
    private void StepAside(Node node)
    {
        if (!node.IsActive)
        {
            return;
        }

        if (node.FindComponent<StepsAsideForShelf>() is { } aside)
        {
            var room = node.ScreenRect;
            aside.StepAside(Draws(_rail, room) || Draws(Bubbles, room));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            StepAside(node.Children[i]);
        }
    }

    /// <summary>Whether a node of the shelf's line, or anything in it, draws over that part of the screen where it stands now.</summary>
    private static bool Draws(Node? node, Rect rect)
    {
        if (node is not { IsActiveInHierarchy: true } || node.InheritedAlpha <= 0 || node is TutorialArrow)
        {
            return false;
        }

        if ((node is Graphic and not Label { IsBlank: true } || node.Backdrop is not null)
            && node.VisibleScreenRect.Intersect(rect) is { Width: > 0, Height: > 0 })
        {
            return true;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Draws(node.Children[i], rect))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The bubbles and the rail rest on one tray, its far sides running off the edges of the view and its foot under the bottom bar,
    /// or, with no bar, standing whole at the foot of the view.
    /// A line that ends short of the rail stands beside it, and the tray then begins at the line, the factory showing beyond them as
    /// it does beyond the rail alone: groups on trays of their own would leave a slot of the factory between them, a figure cut in
    /// it or the line read as two.
    /// </summary>
    private void FitTrays(ScrollArea? bubbles, float height, float rest, Gap gap)
    {
        var hasRail = ShowsButton(_rail) && !IsUnderPanel;
        // The tray follows the rail's buttons where they have slid aside for an arrow.
        var railWidth = hasRail ? RailWidth() + 2 * ShelfMargin : 0;
        // While a panel hides the bubbles, their tray goes with them.
        var hasBubbles = ShowsButton(bubbles) && bubbles!.Size.X > 0;
        var bubblesWidth = hasBubbles ? bubbles!.Size.X + 2 * ShelfMargin : 0;
        var isRunningOn = hasBubbles && bubbles!.MaxOffset > 0;
        var shelf = _shelf.ScreenRect;
        var (foot, top) = (shelf.Min.Y - TrayRadius, shelf.Min.Y + height);
        var isJoined = hasRail && hasBubbles;
        // Where gathered beside the rail the two would leave a sliver of the factory at the edge, or cut a figure of it, the shared
        // tray runs on across the view.
        var shift = isJoined ? Math.Max(0, BubbleRoom() - rest) : 0;
        // A line that runs on stands beside the rail once it ends short of it by more than a tray's rounded corner: the room left
        // would read as a bubble gone. Less than that, or less than a short line's join, keeps the shared tray across. While the
        // rail's buttons slide aside for an arrow, a short line goes along beside them as long as a tray across would leave more
        // bare at its end than its corner and margin: the tray then follows the line, not jumping across the view midway.
        var isSlid = hasRail && RailWidth() > _rail.Size.X + 0.5f;
        var gathers = isRunningOn ? TrayRadius : isSlid ? ShelfMargin + TrayRadius : TrayJoin;
        // The rail stands against the right edge, a margin on from the room that a line may fill: a short line gathered beside it
        // goes on by that margin, so that it keeps from the rail's first button as the rail's buttons keep from one another.
        var onward = isRunningOn ? 0 : ShelfMargin;
        // Whether they cut one is known once they stand so and the factory's end has settled on them.
        var wasGathered = _railTray.IsActive && _railTray.Width > railWidth + TrayRadius + 0.5f;
        _isGatheringClosed = shift >= gathers && (wasGathered || _isGatheringClosed) && ClosesOverFigure is { } gathering
            && gathering(
                default,
                new Rect(new Vector2(shelf.Min.X + shift + onward, foot), new Vector2(shelf.Max.X + TrayRadius, top)),
                _isGatheringClosed);
        var isGathered = shift >= gathers && !_isGatheringClosed;
        // A tray closed over a figure still holds the line beside the rail, as gathered: the room it covers lies beyond the line,
        // at the view's edge, never between the two groups.
        onward = shift >= gathers ? onward : 0;
        if (bubbles is not null)
        {
            var x = ShelfMargin + shift + onward;
            bubbles.Position = bubbles.Position with { X = x - gap.Lead };
            _lineRoom = hasBubbles && hasRail ? LineRoom(bubbles, x, rest, isRunningOn) : default;
        }

        Size(_bubbleTray, hasBubbles && !isGathered, isJoined ? _bottom.Size.X + TrayRadius : bubblesWidth, -TrayRadius);
        // A line gathered beside the rail keeps its tray a margin before its first bubble while it parts for an arrow, as at rest:
        // the tray follows the bubbles towards the view's edge, and back as the line closes.
        var gathered = Math.Min(_bottom.Size.X - shift - onward + (bubbles is null ? 0 : gap.Lead), _bottom.Size.X);
        Size(_railTray, hasRail && (!isJoined || isGathered), isGathered ? gathered : railWidth, TrayRadius);

        // On the bottom bar a tray's foot runs on under the bar and its far side past the view's edge. With no bar to stand on, as in
        // a new game before its first button, it stands whole at the foot of the view, its rim and rounded corners all round, rather
        // than cut off by the window's edges.
        void Size(Node tray, bool isShown, float width, float outward)
        {
            var isOnBar = _bottomBar.IsActive;
            tray.SetActive(isShown);
            tray.Width = isOnBar ? width + TrayRadius : Math.Min(width, _bottom.Size.X);
            tray.Height = isOnBar ? height + TrayRadius : height;
            tray.Position = isOnBar ? new Vector2(outward, -TrayRadius) : Vector2.Zero;
        }
    }

    /// <summary>
    /// How far the line of bubbles, standing at rest at that place and width, may part for an arrow: towards the view's edge, and
    /// towards the rail's first button.
    /// </summary>
    // Walked by hand, as it runs every frame.
    private (float Start, float End) LineRoom(ScrollArea bubbles, float x, float width, bool isRunningOn)
    {
        var (first, last) = ((Node?)null, (Node?)null);
        var holders = bubbles.Content.Children;
        for (var i = 0; i < holders.Count; i++)
        {
            if (holders[i] is { IsActive: true, Size.X: > 0 } holder)
            {
                (first, last) = (first ?? holder, holder);
            }
        }

        // Where the rail's buttons stand at rest, as though none had slid aside for an arrow.
        var (from, to) = (float.PositiveInfinity, float.NegativeInfinity);
        for (var i = 0; i < _rail.Children.Count; i++)
        {
            if (_rail.Children[i] is { IsActive: true } slot && FirstButton(slot) is { } button)
            {
                (from, to) = (Math.Min(from, button.ScreenRect.Min.X - slot.X), Math.Max(to, button.ScreenRect.Max.X - slot.X));
            }
        }

        if (first is null || last is null || from > to)
        {
            return default;
        }

        var start = bubbles.Parent!.ScreenRect.Min.X + x;
        var edge = _bottom.ScreenRect.Max.X - to;
        // A line that runs on has room at its end all the way along: the bubbles after the gap go on under its fade, towards the
        // next page, as the line's last bubbles stand there anyway.
        return (Math.Max(0, start + HudBubbleSystemView.AirOf(first, isTowardsNeighbour: false) - _bottom.ScreenRect.Min.X - edge),
            isRunningOn ? float.PositiveInfinity : Math.Max(0, from - FaceGap - (start + width - HudBubbleSystemView.AirOf(last))));

        static Button? FirstButton(Node node)
        {
            if (node is Button { IsActiveInHierarchy: true } button)
            {
                return button;
            }

            for (var i = 0; i < node.Children.Count; i++)
            {
                if (FirstButton(node.Children[i]) is { } found)
                {
                    return found;
                }
            }

            return null;
        }
    }

    /// <summary>Whether a place holds a button that shows, or will once its bar stands.</summary>
    private static bool HoldsButton(Node node)
    {
        if (!node.IsActive)
        {
            return false;
        }

        if (node is Button)
        {
            return true;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (HoldsButton(node.Children[i]))
            {
                return true;
            }
        }

        return false;
    }

    private static bool ShowsButton(Node? node)
    {
        if (node is not { IsActiveInHierarchy: true })
        {
            return false;
        }

        if (node is Button)
        {
            return true;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (ShowsButton(node.Children[i]))
            {
                return true;
            }
        }

        return false;
    }

    private List<Node> Slots(HudSlot first, HudSlot last) =>
        [.. EnumHelper<HudSlot>.Iterator.Where(slot => slot >= first && slot <= last).Select(AddSlot)];

    private Node AddSlot(HudSlot slot) => _slots[slot] = new Column().Aligned(Alignment.Stretch);
}
