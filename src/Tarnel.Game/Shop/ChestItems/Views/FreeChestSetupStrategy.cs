namespace Tarnel.Game.Shop.ChestItems.Views;

/// <summary>The free chest: a button to claim it, and afterwards the wait for the next, draining away.</summary>
public sealed class FreeChestSetupStrategy(FreeChestRegularRewardShopItemController controller) : IChestShopSetupStrategy
{
    public void Setup(ChestShopItemView tile, Disposer disposer)
    {
        tile.PurchaseButton.Skin = Skin.Confirm;
        tile.PurchaseButton.Clicks.Subscribe(_ => controller.ClaimFreeChestReward()).AddTo(disposer);
        controller.Wait.TimeRemainingInSeconds.Subscribe(_ => Localize(tile)).AddTo(disposer);
    }

    public void Localize(ChestShopItemView tile)
    {
        tile.PurchaseButton.Text = LocalizationService.Claim();
        tile.ShowWait(controller.Wait.TimeRemainingInSeconds.Value, controller.Wait.MaxDuration);
    }
}
