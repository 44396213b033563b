namespace Tarnel.Game.Shop.Prices;

/// <summary>A price in an in-game currency, and whether the player can pay it.</summary>
public class VariablePriceModel : AbstractModel
{
    private readonly ReactiveProperty<double> _price = new(0);
    private readonly ReactiveProperty<bool> _canAfford = new(false);

    public IReadOnlyReactiveProperty<double> Price => _price;

    public IReadOnlyReactiveProperty<bool> CanAfford => _canAfford;

    public void UpdatePrice(double price, double currencyAmount)
    {
        _price.Value = price;
        _canAfford.Value = currencyAmount >= price;
    }

    public void UpdateHasEnoughCashToBuy(bool canAfford) => _canAfford.Value = canAfford;
}
