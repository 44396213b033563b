namespace Tarnel.Game.Shop.ChestItems.Views;

/// <summary>Gives the button of a chest's tile its price and its effect.</summary>
public interface IChestShopSetupStrategy
{
    void Setup(ChestShopItemView tile, Disposer disposer);

    void Localize(ChestShopItemView tile);
}
