using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;

namespace Tarnel.Game.Shop.Panels.Views;

/// <summary>The screen of the shop: it shows one of its two tabs, above the bar that switches between them.</summary>
public sealed class ActiveShopView : AbstractView
{
    private Node _iapShop = null!;
    private Node _eventShop = null!;
    private Row _tabs = null!;
    private SkinToggle _shopTab = null!;
    private SkinToggle _eventTab = null!;
    private Node _corner = null!;

    public ShopController Controller { get; set; } = null!;

    public IEventBus EventBus { get; set; } = null!;

    public Node IapShopParent => _iapShop;

    public Node EventShopParent => _eventShop;

    public Button EventShopButton => _eventTab;

    /// <summary>Both tab buttons, which a tutorial reveals.</summary>
    public Node BottomHudRoot => _tabs;

    /// <summary>The right end of the bottom bar.</summary>
    public Node DailyRewardsParent => _corner;

    /// <summary>
    /// Whether the bottom bar holds anything: until a tutorial reveals the tabs, and with nothing in its corner, the shop has no bar,
    /// and its list runs to the bottom edge.
    /// </summary>
    public bool HasBar => Shows(_tabs) || Shows(_corner);

    /// <summary>How wide the tray of the tabs is, and the gap between them.</summary>
    private const float TabsWidth = 680;

    private const float TabsGap = 8;

    /// <summary>
    /// How much wider the gap between the tabs stands while a tutorial arrow points at the event tab. The tray lies at the bottom edge
    /// of the screen under the list, whose offers take taps, so the arrow has no room above or below the tab: it comes in from the
    /// left, between the two tabs, shrunk, and the shop tab steps aside into the free corner to make it room. The event tab keeps its
    /// place.
    /// </summary>
    private const float ArrowRoom = 96;

    private TutorialArrow? _arrow;

    public static ActiveShopView Template()
    {
        var shop = Ui.Screen<ActiveShopView>(Layers.Panel, view =>
        [
            Ui.Page(),
            new Node().Fill().As(out view._iapShop),
            new Node().Fill().As(out view._eventShop),
            BannerFooting.KeepsClear(Ui.Tabs(
                    Ui.Tab(out view._shopTab, LocalizationService.Shop, "icons/shop"),
                    Ui.Tab(out view._eventTab, LocalizationService.EventShopHeadline, "icons/ticket"))
                .As(out view._tabs).Wide(TabsWidth).Backed(new Flat(Palette.Ink.WithAlpha(0.45f), 30)).Anchored(Anchors.Bottom, 0, 8)),
            Ui.Overlay().As(out view._corner).Anchored(Anchors.BottomRight, -12, 6),
        ]);
        shop.Node.Name = "Shop";
        return shop.Fading();
    }

    protected override void Setup()
    {
        var activeShop = Controller.ShopModel.ActiveShopType;
        activeShop.Subscribe(Show).AddTo(Disposer);

        // Every choice of a tab or of a section sounds, also the tab that is already open.
        activeShop.Skip(1).Subscribe(_ => EventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen))).AddTo(Disposer);
        _shopTab.Clicks.Subscribe(_ => Controller.SetShopActive(ShopType.IapShop)).AddTo(Disposer);
        _eventTab.Clicks.Subscribe(_ => Controller.SetShopActive(ShopType.EventShop)).AddTo(Disposer);
        Timers.EveryLateUpdate().Subscribe(_ => MakeRoomForArrow()).AddTo(Disposer);
    }

    private void MakeRoomForArrow()
    {
        _arrow ??= ArrowOf(_eventTab);
        var room = _arrow is { HasTurn: true } ? ArrowRoom : 0;
        if (_tabs.Gap != TabsGap + room)
        {
            (_tabs.Gap, _tabs.Width, _tabs.X) = (TabsGap + room, TabsWidth + room, -room / 2);
        }
    }

    private static bool Shows(Node node)
    {
        if (!node.IsActiveInHierarchy)
        {
            return false;
        }

        if (node is Button)
        {
            return true;
        }

        foreach (var child in node.Children)
        {
            if (Shows(child))
            {
                return true;
            }
        }

        return false;
    }

    private static TutorialArrow? ArrowOf(Node node)
    {
        foreach (var child in node.Children)
        {
            if ((child as TutorialArrow ?? ArrowOf(child)) is { } arrow)
            {
                return arrow;
            }
        }

        return null;
    }

    private void Show(ShopType shopType)
    {
        // The open tab stands out by the colour of its toggle, not by a size of its own, so that the tray keeps its width; the bar
        // takes the tab's colour with its top bar.
        var tab = shopType switch
        {
            ShopType.IapShop => _shopTab,
            ShopType.EventShop => _eventTab,
            _ => throw new ArgumentOutOfRangeException(nameof(shopType), shopType, null),
        };
        _iapShop.SetActive(shopType == ShopType.IapShop);
        _eventShop.SetActive(shopType == ShopType.EventShop);
        tab.IsOn = true;
    }
}
