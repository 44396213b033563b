namespace Tarnel.Game.Production.Resources;

/// <summary>The prices and the home of one resource.</summary>
public interface IResourceObject
{
    /// <summary>The cash that one sold unit brings.</summary>
    double SellValue { get; }

    /// <summary>The sell value that recipe labels show.</summary>
    double RealSellValueLabelAmount { get; }

    int Id { get; }

    bool IsAvailableInWarehouse { get; }

    Resource Type { get; }

    double CategoryPrice { get; }

    int Factory { get; }
}
