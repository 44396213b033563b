namespace Tarnel.Game.Shop.Prices;

/// <summary>A table that prices its entries.</summary>
public interface ICostData
{
    double GetCost(int identifier);
}
