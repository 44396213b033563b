/*
 * Shows the icon and factor of the boost picked in the inventory and asks the player to confirm
 * its use. A change of the picked type refills the dialog through Localize, and a click goes to
 * the controller's UsePicked, which is given no type. Picked and Inventory must be set before
 * Setup, which subscribes with them.
 */
namespace Tarnel.Game.Economy.Boosts.Views;

/// <summary>Asks before a running boost is replaced.</summary>
public sealed class ConsumableBoostInventoryConfirmationView : AbstractView
{
    private Image _icon = null!;
    private Label _description = null!;
    private SkinButton _use = null!;

    public CurrentConsumableBoostInventoryModel Picked { get; set; } = null!;

    public ConsumableBoostInventoryController Inventory { get; set; } = null!;

    public IConsumableBoostData Data { get; set; } = null!;

    public ConsumableBoostConfig Config { get; set; } = null!;

    public static ConsumableBoostInventoryConfirmationView Template() => Ui.Dialog<ConsumableBoostInventoryConfirmationView>(view =>
    [
        Ui.Title(LocalizationService.ConfirmLabel),
        Ui.Close(out _),
        Ui.Card(Ui.Row(Ui.Icon(out view._icon, 160), Ui.Body(out view._description).LeftAligned().Grow())),
        Ui.Button(out view._use, Skin.Confirm, LocalizationService.UseLabel).Main().Centered(),
    ]);

    protected override void Setup()
    {
        Picked.CurrentBoostType.Subscribe(_ => Localize()).AddTo(Disposer);
        _use.Clicks.Subscribe(_ => Inventory.UsePicked()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        // None has no setting to look up, so the dialog keeps its last content while nothing is
        // picked.
        if (Picked.CurrentBoostType.Value is var type and not ConsumableBoostType.None)
        {
            _icon.Sprite = Config.GetConsumableBoostSetting(type).Icon;
            _description.Text = LocalizationService.UseBoostConfirmationDescription((int)Data.GetBoostFactor(type));
        }
    }
}
