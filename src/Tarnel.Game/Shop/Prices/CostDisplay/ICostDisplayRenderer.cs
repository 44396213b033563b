using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Shop.Prices.CostDisplay;

/// <summary>Writes a price in the currency that pays it.</summary>
public interface ICostDisplayRenderer
{
    string Render(double price, Factory factory);
}
