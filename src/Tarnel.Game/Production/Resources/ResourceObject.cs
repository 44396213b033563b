using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Production.Resources;

/// <summary>One resource's row of the resource table.</summary>
/// <param name="SellValue">Cash for each unit of sold output.</param>
/// <param name="RealSellValueLabelAmount">The value that recipe labels show, which may differ from the sell value.</param>
/// <param name="CategoryPrice">The base price of the import category that this resource heads.</param>
public sealed record ResourceObject(
    double SellValue,
    double RealSellValueLabelAmount,
    bool IsAvailableInWarehouse,
    Resource Type,
    double CategoryPrice,
    Factory Factory)
{
    public int Id => (int)Type;
}
