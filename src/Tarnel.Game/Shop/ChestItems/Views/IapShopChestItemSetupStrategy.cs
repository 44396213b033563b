/*
 * Makes a click on the tile's button buy the chest, and labels the button with the controller's
 * confirmation cost, read afresh at each Localize.
 */
namespace Tarnel.Game.Shop.ChestItems.Views;

/// <summary>A chest for super cash.</summary>
public sealed class IapShopChestItemSetupStrategy(ChestShopItemController controller) : IChestShopSetupStrategy
{
    public void Setup(ChestShopItemView tile, Disposer disposer) =>
        tile.PurchaseButton.Clicks.Subscribe(_ => controller.Buy()).AddTo(disposer);

    public void Localize(ChestShopItemView tile) =>
        tile.PurchaseButton.Text = LocalizationService.SupercashAmount(controller.Model.ConfirmCost);
}
