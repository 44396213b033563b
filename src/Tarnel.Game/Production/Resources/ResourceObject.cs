using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Production.Resources;

/// <summary>One row of the resource table.</summary>
public sealed record ResourceObject(
    double SellValue,
    int Id,
    bool IsAvailableInWarehouse,
    Resource Type,
    double CategoryPrice,
    int Factory,
    double RealSellValueLabelAmount) : IResourceObject;
