namespace Tarnel.Game.Shop.Prices;

/// <summary>A price that is read from a table once.</summary>
public sealed class ConstantPriceModel : VariablePriceModel
{
    public ConstantPriceModel(ICostData costData, int identifier) => UpdatePrice(costData.GetCost(identifier), 0);
}
