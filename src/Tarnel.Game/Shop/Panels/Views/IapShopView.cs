using Tarnel.Game.Economy.Income;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.DeviceLayout;
using Tarnel.Game.Presentation.Hud.Views;

namespace Tarnel.Game.Shop.Panels.Views;

/// <summary>The shop's long list. Features put their tiles into its sections; whatever is empty takes no room.</summary>
public sealed class IapShopView : AbstractView, IUpdatable
{
    // The layout needs a few frames to settle after the shop opens.
    private const int AimingFrames = 5;
    private const float RoomAboveFocus = 16;

    private readonly List<IapShopCategory> _categories = [];
    private readonly Dictionary<IapShopSection, List<IReadOnlyReactiveProperty<bool>>> _triggers = [];
    private ScrollArea _list = null!;
    private Node _offline = null!;
    private int _framesToAim;

    public ShopModel ShopModel { get; set; } = null!;

    public IdleCashCalculationModel Income { get; set; } = null!;

    public IConnectivityService Connectivity { get; set; } = null!;

    /// <summary>Where the screen's bars stand and how tall they are; without it, the bars as drawn.</summary>
    public DeviceSpecificConfig? Device { get; set; }

    public static IapShopView Template() => Ui.Piece<IapShopView>(view =>
    {
        view._categories.AddRange(IapShopCategories.Create());
        var offline = Ui.Strip(Ui.Icon("icons/offline", 96), Ui.Body(LocalizationService.SorryShopRequiresInternet).LeftAligned().Grow())
            .Padded(28, 16).Margined(new Edges(0, 28, 0, 0)).As(out view._offline);
        var content = new Column([offline, .. view._categories]).Justified(Alignment.Start).Padded(new Edges(0, 8, 0, 32));
        return new Column(Ui.List(out view._list, content)).Fill().Padded(new Edges(40, HudView.BarHeight));
    });

    /// <summary>Whether the shop shows its bottom bar, above which the list ends; without it the list runs to the bottom edge.</summary>
    public Func<bool>? HasBar { get; set; }

    /// <summary>Where the tiles of a section go: a column, or a grid of equal cells.</summary>
    public Node Section(IapShopSection section) =>
        Category(section).Find(section) ?? throw new KeyNotFoundException($"No section {section} under its heading");

    /// <summary>The heading that a section stands under, with all its sections. Tutorials hide it until its feature is unlocked.</summary>
    public IapShopCategory Category(IapShopSection section) =>
        _categories.Find(category => category.Header == section || category.Find(section) is not null)
        ?? throw new KeyNotFoundException($"No entry for {section}");

    /// <summary>From now on the section shows only while one of its triggers is true.</summary>
    public void BindCategoryToVisibility(IapShopSection section, params IEnumerable<IReadOnlyReactiveProperty<bool>> triggers) =>
        _triggers[section] = [.. _triggers.GetValueOrDefault(section, []), .. triggers];

    public void Update(float deltaSeconds)
    {
        // The list runs between the bars as the screen places them: from under the top bar, which a screen's top offset moves, to
        // where the bottom bar begins, which its bottom offset lifts with the bar, or to the edge so lifted.
        var head = Hud(DeviceSpecificFeature.TopHudHeight, HudView.BarHeight) - Hud(DeviceSpecificFeature.TopHudHeightOffset, 0);
        var bar = HasBar?.Invoke() ?? true ? Hud(DeviceSpecificFeature.BottomHudHeight, HudView.BarHeight) : 0;
        var foot = bar + Hud(DeviceSpecificFeature.BottomHudOffset, 0);
        if (Node.Padding.Bottom != foot || Node.Padding.Top != head)
        {
            Node.Padding = Node.Padding with { Top = head, Bottom = foot };
        }

        Refresh();
        if (_framesToAim > 0)
        {
            _framesToAim--;
            FocusOnActiveCategory();
        }
    }

    private float Hud(DeviceSpecificFeature feature, float drawn) =>
        Device is { } device ? (float)device.GetDeviceSpecificSettings(feature) : drawn;

    protected override void Setup()
    {
        _triggers.Clear();
        _categories.ForEach(category => category.SetActive(true));
        // The cash on sale is the open factory's, and so is the coin of its heading: the one that the factory's look carries.
        Category(IapShopSection.InstantCashHeader).SelfAndDescendants().OfType<Image>()
            .First(icon => icon.Name == IapShopCategories.IconName).Sprite = Sprite.Of("cash/", LocalizationService.ActiveFactory);
        BindCategoryToVisibility(IapShopSection.SuperCashItems, Connectivity.IsConnected);
        BindCategoryToVisibility(IapShopSection.PermanentBoosts, Connectivity.IsConnected);
        Connectivity.IsConnected.Subscribe(isOnline => _offline.SetActive(!isOnline)).AddTo(Disposer);
        ShopModel.ActiveIapShopSection.AsUnit().Merge(ShopModel.Visible.AsUnit()).Where(_ => ShopModel.Visible.Value).Subscribe(_ =>
        {
            Refresh();
            FocusOnActiveCategory();
            _framesToAim = AimingFrames;
        }).AddTo(Disposer);
    }

    private void Refresh() => _categories.ForEach(category => category.Refresh(IsAllowed));

    private bool IsAllowed(IapShopSection section) =>
        (section != IapShopSection.InstantCashOffer || Income.IdleCashPerSecond.Value > 0)
        && (!_triggers.TryGetValue(section, out var triggers) || triggers.Exists(trigger => trigger.Value));

    // A section with nothing to show yields to the next one.
    private void FocusOnActiveCategory()
    {
        var section = ShopModel.ActiveIapShopSection.Value;
        var anchor = _categories.Select(category => category.FindAnchor(section)).FirstOrDefault(node => node is not null);
        _list.Offset = anchor is null || section <= IapShopSection.EventOffers ? 0 : _list.OffsetOf(anchor, 0) - RoomAboveFocus;
    }
}
