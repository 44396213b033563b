namespace Tarnel.Game.Shop.Prices;

/// <summary>A table that prices each level of its entries.</summary>
public interface ICostListData
{
    double GetCost(int identifier, int level);
}
