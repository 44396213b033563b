using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.DeviceLayout;
using Tarnel.Game.Presentation.DeviceLayout.Views;

namespace Tarnel.Game.Presentation.Hud.Views;

/// <summary>The bars that frame a scene or a full-screen panel, with the slots that features fill.</summary>
public sealed class HudView : AbstractView
{
    /// <summary>How much of the view each bar covers.</summary>
    public const float BarHeight = 128;

    /// <summary>
    /// The shelf above the bottom bar of the factory, which holds the bubbles at its left and the rail at its right in two lines,
    /// out of the lanes, so that no worker walks over them nor they over him. It begins above the pictures that stand out of the
    /// bottom bar's buttons, and above the pill that the prestige button shows over its picture, which stays readable. Where the
    /// bubbles have no room left beside the rail, they stack higher, and the shelf with them (<see cref="ShelfRise"/>).
    /// </summary>
    public const float ShelfHeight = ShelfFoot - BarHeight + 2 * ShelfLine + ShelfGap + 12;

    /// <summary>Where the lower line of round buttons on the shelf begins, from the bottom of the view.</summary>
    public const float ShelfFoot = BarHeight + 72;

    /// <summary>The height of a line of round buttons on the shelf.</summary>
    public const float ShelfLine = Ui.RoundButtonSize;

    public const float ShelfGap = 8;

    /// <summary>How far the shelf's buttons keep from the edges of the view.</summary>
    public const float ShelfMargin = 12;

    public const float RailGap = 4;

    private readonly Dictionary<HudSlot, Node> _slots = [];
    private readonly ReactiveProperty<float> _shelfRise = new(0);
    private Node _top = null!;
    private Node _bottom = null!;
    private Image _topImage = null!;
    private Image _bottomImage = null!;
    private Row _topBar = null!;
    private Row _bottomBar = null!;
    private Stacks _rail = null!;
    private Node _shelf = null!;
    private bool _hasShelf;
    private SkinButton _close = null!;

    public HudType HudType { get; set; }

    public HudVisibility HudVisibility { get; set; }

    public bool ShowCloseButton { get; set; }

    /// <summary>A scene's HUD has layers of its own; a panel's is drawn as part of that panel.</summary>
    public bool FramesScene { get; set; }

    /// <summary>The row of the top bar, for counters that have no slot.</summary>
    public Node TopHudParent => _topBar;

    public Node BottomHudParent => _bottomBar;

    public Button CloseButton => _close;

    /// <summary>The bubbles that share the shelf with the rail.</summary>
    public Stacks? Bubbles { get; set; }

    /// <summary>How much higher than its two lines the shelf stands, for the lines that the bubbles have added.</summary>
    public IReadOnlyReactiveProperty<float> ShelfRise => _shelfRise;

    public static HudView Template() => Ui.Piece<HudView>(view => new Node(
        new Node(
            new Box(Palette.Plum.Shade).FillWidth().High(ShelfHeight).Anchored(Anchors.Bottom, 0, BarHeight).Blocking()
                .Holding(new Box(Palette.Brass.Base).FillWidth().High(6).Anchored(Anchors.Top)).As(out view._shelf, "Shelf"),
            new Image().As(out view._bottomImage).Pinned(Anchors.Bottom, 0, 70).Scaled(1, -1),
            new Row(view.Slots(HudSlot.Shop, HudSlot.Map)).As(out view._bottomBar).FillWidth().High(BarHeight).Blocking()
                .Anchored(Anchors.Bottom).Adapted(DeviceSpecificFeature.BottomHudHeight)
                .Set(_ => view._slots[HudSlot.Prestige].Adapted(DeviceSpecificFeature.PrestigeButton)),
            new Stacks(2, ShelfLine, view.Slots(HudSlot.FastScroll, HudSlot.AdCampaign)) { Gap = ShelfGap, StackWidth = Ui.RimCaptionWidth }
                .As(out view._rail).Anchored(Anchors.BottomRight, -ShelfMargin, ShelfFoot))
            .As(out view._bottom).Fill().Adapted(DeviceSpecificFeature.BottomHudOffset),
        new Node(
            new Image().As(out view._topImage).Anchored(Anchors.Top),
            new Row([.. view.Slots(HudSlot.IdleCash, HudSlot.SuperCash).Select(slot => slot.Grow()), view.AddSlot(HudSlot.Settings)])
                .As(out view._topBar).Spaced(16).FillWidth().High(BarHeight).Blocking().Anchored(Anchors.Top)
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
        _topBar.Padding = new Edges(14, 0, ShowCloseButton ? 120 : 14, 14);
        foreach (var slot in _slots.Values)
        {
            slot.SetActive(false);
        }

        // The shelf stands while a button on it shows, so that a new factory, which has none yet, shows more of its floors. It
        // follows them when the frame's work is done, so that it is there in the very picture in which a button first shows.
        _shelfRise.Value = 0;
        Timers.EveryLateUpdate().Subscribe(_ =>
        {
            _shelf.SetActive(_hasShelf && (ShowsButton(_rail) || ShowsButton(Bubbles)));
            FitBubbles();
        }).AddTo(Disposer);
    }

    /// <summary>
    /// Keeps the bubbles a stack's gap short of the rail: those that find no room there stack higher. While a panel hides them,
    /// the shelf keeps its height, so that the factory does not move behind the panel.
    /// </summary>
    private void FitBubbles()
    {
        if (!_hasShelf || Bubbles is not { IsActiveInHierarchy: true } bubbles)
        {
            return;
        }

        var rail = _rail.Size.X;
        var room = _bottom.Size.X - 2 * ShelfMargin - (rail > 0 ? rail + ShelfGap : 0);
        bubbles.MaxSize = new Vector2(Math.Max(room, 0), float.PositiveInfinity);
        var lines = bubbles.Size.Y > 0 ? bubbles.ShownLines : bubbles.Lines;
        var rise = Math.Max(0, lines - bubbles.Lines) * (ShelfLine + ShelfGap);
        _shelf.Height = ShelfHeight + rise;
        _shelfRise.Value = rise;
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
