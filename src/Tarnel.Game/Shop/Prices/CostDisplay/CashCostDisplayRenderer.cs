using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Shop.Prices.CostDisplay;

/// <summary>A price in the cash of one factory, which need not be the one that the price is for.</summary>
public sealed class CashCostDisplayRenderer(Factory factory) : ICostDisplayRenderer
{
    public string Render(double price, Factory _) => LocalizationService.CashAmount(factory, price, false);
}
