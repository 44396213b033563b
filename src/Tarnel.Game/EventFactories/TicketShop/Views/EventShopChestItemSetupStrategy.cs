/*
 * Ties the tile's button to the purchase controller, with subscriptions that end with the disposer
 * passed in, so the strategy itself keeps nothing to clean up.
 */
using Tarnel.Game.Shop.ChestItems.Views;

namespace Tarnel.Game.EventFactories.TicketShop.Views;

/// <summary>Makes a chest's tile sell for tickets.</summary>
public sealed class EventShopChestItemSetupStrategy(EventShopPurchaseController controller) : IChestShopSetupStrategy
{
    public void Setup(ChestShopItemView tile, Disposer disposer)
    {
        controller.CanAfford.Subscribe(canAfford => tile.PurchaseButton.Interactable = canAfford).AddTo(disposer);
        tile.PurchaseButton.Clicks.Subscribe(_ => controller.Purchase()).AddTo(disposer);
    }

    /// <summary>
    /// The caption is emptied so that the button carries only the ticket price.
    /// </summary>
    public void Localize(ChestShopItemView tile) =>
        (tile.PurchaseButton.Text, tile.PurchaseButton.Price) = ("", LocalizationService.EventTicketsAmount(controller.Cost));
}
