using Tarnel.Game.Economy.Income;
using Tarnel.Game.Presentation.FactoryVisuals;

namespace Tarnel.Game.Shop.InstantCash.Views;

/// <summary>A tile of instant cash. It is out of order while the factory has no idle income to measure the cash by.</summary>
public sealed class InstantCashShopItemView : AbstractView
{
    private Label _gain = null!;
    private Overlay _pictures = null!;
    private Image[] _iconImages = null!;
    private Image _duration = null!;
    private SkinButton _buy = null!;
    private Label _noIncome = null!;

    public InstantCashSetting Setting { get; set; } = null!;

    public InstantCashShopItemController Controller { get; set; } = null!;

    public IdleCashCalculationModel Income { get; set; } = null!;

    /// <summary>The look of the factory whose cash the tile sells.</summary>
    public FactoryVisualsConfig Visuals { get; set; } = null!;

    public Vector2 ParticlesOrigin => _pictures.ScreenPosition;

    public static InstantCashShopItemView Template() => Ui.Piece<InstantCashShopItemView>(view => Ui.Tile(
        Palette.Leaf,
        Ui.Outlined(out view._gain, 44).High(64),
        Ui.Overlay(Ui.Icon("ui/glow", 230).Faded(0.5f), CoinHeap(view._iconImages = [.. CoinSpots.Select(CashIcon)]))
            .Holding(Ui.Icon(out view._duration, 88).Anchored(Anchors.BottomRight))
            .As(out view._pictures),
        Ui.Button(out view._buy, Skin.SuperCash),
        Ui.Outlined(LocalizationService.InstantCashNeedsIncome, 28).Wrapping().AtLeast(0, 96).As(out view._noIncome)));

    protected override void Setup()
    {
        (Node.Name, _duration.Sprite) = ($"InstantCash{Setting.SuperCashCost}", Setting.DurationSprite);
        SetupIcons();
        _buy.Clicks.Subscribe(_ => Controller.Buy()).AddTo(Disposer);
        Controller.Model.CashGain.Subscribe(_ => Localize()).AddTo(Disposer);
        Income.IdleCashPerSecond.Select(income => Setting.Enabled && income > 0).Subscribe(isActive =>
        {
            Node.Backdrop = new Enamel(isActive ? Palette.Leaf : Palette.Off);
            foreach (var image in _iconImages.Append(_duration))
            {
                image.Saturation = isActive ? 1 : 0;
            }

            _buy.SetActive(isActive);
            _noIncome.SetActive(!isActive);
        }).AddTo(Disposer);
    }

    /// <summary>
    /// Where each cash icon lies and how large it is: the first in front in the middle, the others behind it to either side, so
    /// that a tile that shows more of them shows a heap.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] CoinSpots = [(0, -20, 150), (-62, 24, 120), (62, 24, 120)];

    private static Image CashIcon((float X, float Y, float Size) spot, int index) =>
        new Image().Sized(spot.Size).At(spot.X, spot.Y).Named($"CashIcon{index}");

    /// <summary>The icons behind are drawn first.</summary>
    private static Node CoinHeap(Image[] icons) => new Node([.. icons.Skip(1), icons[0]]).Sized(230);

    /// <summary>Each icon is the factory's coin; the setting picks which of them stand in the heap.</summary>
    private void SetupIcons()
    {
        var coin = Visuals.CashSprite;
        foreach (var (image, index) in _iconImages.Select((image, index) => (image, index)))
        {
            image.Sprite = coin;
            image.SetActive(Setting.IconsIndexes.Contains(index));
        }
    }

    protected override void Localize()
    {
        _gain.Text = LocalizationService.CashAmount(Controller.Model.Factory, Controller.Model.CashGain.Value, false);
        _buy.Price = LocalizationService.SupercashAmount(Setting.SuperCashCost);
    }
}
