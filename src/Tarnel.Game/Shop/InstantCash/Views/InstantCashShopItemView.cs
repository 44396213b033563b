using Tarnel.Game.Economy.Income;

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

    public Vector2 ParticlesOrigin => _pictures.ScreenPosition;

    /// <summary>The cash icons lie on one another, so that a tile that shows one of them shows it in the middle.</summary>
    public static InstantCashShopItemView Template() => Ui.Piece<InstantCashShopItemView>(view => Ui.Tile(
        Palette.Leaf,
        Ui.Outlined(out view._gain, 44).High(64),
        Ui.Overlay(
            [
                Ui.Icon("ui/glow", 230).Faded(0.5f),
                .. view._iconImages = [.. Enumerable.Range(0, InstantCashSetting.IconCount).Select(CashIcon)],
            ])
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

    private static Image CashIcon(int index) => new Image().Sized(208).Named($"CashIcon{index}");

    /// <summary>Each icon is a heap of the factory's coins, larger the further on it stands: the dearer tiles look the richer.</summary>
    private void SetupIcons()
    {
        foreach (var (image, index) in _iconImages.Select((image, index) => (image, index)))
        {
            image.Sprite = InstantCashSetting.InstantCashPicture(index + 1, Controller.Model.Factory);
            image.SetActive(Setting.IconsIndexes.Contains(index));
        }
    }

    protected override void Localize()
    {
        _gain.Text = LocalizationService.CashAmount(Controller.Model.Factory, Controller.Model.CashGain.Value, false);
        _buy.Price = LocalizationService.SupercashAmount(Setting.SuperCashCost);
    }
}
