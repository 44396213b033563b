namespace Tarnel.Game.Economy.Boosts.Views;

/// <summary>A boost that the player holds; the tile goes with the last of its kind.</summary>
public sealed class ConsumableBoostInventoryItemView : ConsumableBoostItemView
{
    public ConsumableBoostInventoryController Inventory { get; set; } = null!;

    public static ConsumableBoostInventoryItemView Template() => Ui.Piece<ConsumableBoostInventoryItemView>(view => view.Tile(Skin.Chosen));

    protected override void Setup()
    {
        base.Setup();
        Button.Clicks.Subscribe(_ => Inventory.Use(Model.BoostType)).AddTo(Disposer);
        Model.AmountOwned.Subscribe(owned => SetActive(owned > 0)).AddTo(Disposer);
    }

    protected override void Localize()
    {
        base.Localize();
        Button.Text = LocalizationService.UseBoostLabel();
    }
}
