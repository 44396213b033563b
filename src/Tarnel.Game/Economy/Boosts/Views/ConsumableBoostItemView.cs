using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Economy.Boosts.Views;

/// <summary>The tile of one kind of boost, with one button.</summary>
public abstract class ConsumableBoostItemView : AbstractView
{
    private Image _icon = null!;
    private Label _factor = null!;
    private Label _duration = null!;
    private Label _owned = null!;
    private SkinButton _button = null!;

    public ConsumableBoostModel Model { get; set; } = null!;

    public ConsumableBoostConfig Config { get; set; } = null!;

    /// <summary>Also where a tutorial's arrow points.</summary>
    public SkinButton Button => _button;

    /// <summary>How many of the kind the player holds: what the inventory offers, never a stock that the shop runs out of.</summary>
    protected Label Owned => _owned;

    protected Node Tile(Ramp buttonSkin) => Ui.Tile(
        Palette.Teal,
        Ui.Outlined(out _duration, 32),
        new Node(Ui.Icon("ui/glow", 220), Ui.Icon(out _icon, 150), Ui.Outlined(out _factor, 56).At(48, -48)).High(150),
        Ui.Outlined(out _owned, 28),
        Ui.Button(out _button, buttonSkin));

    protected override void Setup()
    {
        var look = Config.GetConsumableBoostSetting(Model.BoostType);
        (Node.Name, Node.Backdrop, _icon.Sprite) = (Model.BoostType.ToString(), new Enamel(look.Background), look.Icon);
        Model.AmountOwned.Subscribe(_ => Localize()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        _factor.Text = LocalizationService.AmountTimes((int)Model.BoostFactor);
        _duration.Text = LocalizationService.TimeWithInlineSprite((int)Model.BoostDurationInSeconds);
        _owned.Text = LocalizationService.AmountLeft(Model.AmountOwned.Value);
    }
}
