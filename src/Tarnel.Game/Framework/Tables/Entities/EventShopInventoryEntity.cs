namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The ticket price of each event shop item.</summary>
public sealed class EventShopInventoryEntity(IReadOnlyList<EventShopInventoryEntity.Param> rows)
    : KeyedTable<int, EventShopInventoryEntity.Param>(rows, row => row.Id)
{
    public sealed record Param(int Id, int Cost) : TableRow;
}
