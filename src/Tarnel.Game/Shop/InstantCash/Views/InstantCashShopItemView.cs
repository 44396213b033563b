using Tarnel.Game.Economy.Income;

namespace Tarnel.Game.Shop.InstantCash.Views;

/// <summary>A tile of instant cash. It is out of order while the factory has no idle income to measure the cash by.</summary>
public sealed class InstantCashShopItemView : AbstractView
{
    private Label _gain = null!;
    private Image _icon = null!;
    private Image _duration = null!;
    private SkinButton _buy = null!;
    private Label _noIncome = null!;

    public InstantCashSetting Setting { get; set; } = null!;

    public InstantCashShopItemController Controller { get; set; } = null!;

    public IdleCashCalculationModel Income { get; set; } = null!;

    public Vector2 ParticlesOrigin => _icon.ScreenPosition;

    public static InstantCashShopItemView Template() => Ui.Piece<InstantCashShopItemView>(view => Ui.Tile(
        Palette.Leaf,
        Ui.Outlined(out view._gain, 44).High(64),
        Ui.Overlay(Ui.Icon("ui/glow", 230).Faded(0.5f), Ui.Icon(out view._icon, 208))
            .Holding(Ui.Icon(out view._duration, 88).Anchored(Anchors.BottomRight)),
        Ui.Button(out view._buy, Skin.SuperCash),
        Ui.Outlined(LocalizationService.InstantCashNeedsIncome, 28).Wrapping().AtLeast(0, 96).As(out view._noIncome)));

    protected override void Setup()
    {
        (Node.Name, _icon.Sprite, _duration.Sprite) =
            ($"InstantCash{Setting.SuperCashCost}", Setting.IconOf(Controller.Model.Factory), Setting.DurationSprite);
        _buy.Clicks.Subscribe(_ => Controller.Buy()).AddTo(Disposer);
        Controller.Model.CashGain.Subscribe(_ => Localize()).AddTo(Disposer);
        Income.IdleCashPerSecond.Select(income => Setting.Enabled && income > 0).Subscribe(isActive =>
        {
            Node.Backdrop = new Enamel(isActive ? Palette.Leaf : Palette.Off);
            _icon.Saturation = _duration.Saturation = isActive ? 1 : 0;
            _buy.SetActive(isActive);
            _noIncome.SetActive(!isActive);
        }).AddTo(Disposer);
    }

    protected override void Localize()
    {
        _gain.Text = LocalizationService.CashAmount(Controller.Model.Factory, Controller.Model.CashGain.Value, false);
        _buy.Price = LocalizationService.SupercashAmount(Setting.SuperCashCost);
    }
}
