namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The price of each workstation slot and of its manager.</summary>
public sealed class SlotEntity(IReadOnlyList<SlotEntity.Param> rows) : KeyedTable<int, SlotEntity.Param>(rows, row => row.Number)
{
    public sealed record Param(int Number, double Cost, double ManagerCost) : TableRow;
}
