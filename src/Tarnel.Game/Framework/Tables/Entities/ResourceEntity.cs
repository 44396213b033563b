namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The value of each product and the price of each import, the event factory's last.</summary>
public sealed class ResourceEntity(IReadOnlyList<ResourceEntity.Param> rows) : KeyedTable<int, ResourceEntity.Param>(rows, row => row.Id)
{
    public sealed record Param(
        int Id,
        double SellValue,
        bool IsAvialableInWarehouse,
        double CategoryPrice,
        int Factory,
        bool AvailableAtTheBeginning,
        double RealSellValue) : TableRow;
}
