using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Shop.Prices.CostDisplay;

/// <summary>A price in the prestige currency of the factory that it is for.</summary>
public sealed class PrestigeCostDisplayRenderer : ICostDisplayRenderer
{
    public string Render(double price, Factory factory) => LocalizationService.PrestigeAmount(price, factory, false);
}
