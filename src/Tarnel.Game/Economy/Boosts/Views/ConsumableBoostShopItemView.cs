namespace Tarnel.Game.Economy.Boosts.Views;

/// <summary>A boost on sale for super cash.</summary>
public sealed class ConsumableBoostShopItemView : ConsumableBoostItemView
{
    public ConsumableBoostController Controller { get; set; } = null!;

    public static ConsumableBoostShopItemView Template() => Ui.Piece<ConsumableBoostShopItemView>(view => view.Tile(Skin.SuperCash));

    protected override void Setup()
    {
        base.Setup();
        // The shop sells without limit; what the player already holds is the inventory's to show.
        Owned.SetActive(false);
        Button.Interactable = Model.IsAvailableForPurchase;
        Button.Clicks.Subscribe(_ => Controller.PurchaseButtonClicked()).AddTo(Disposer);
        Model.Cost.Subscribe(_ => Localize()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        base.Localize();
        Button.Text = Model.IsAvailableForPurchase
            ? LocalizationService.SupercashAmount(Model.Cost.Value)
            : LocalizationService.NotAvailable();
    }
}
