namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The price and the advertised content of each chest.</summary>
public sealed class ChestEntity(IReadOnlyList<ChestEntity.Param> rows) : KeyedTable<int, ChestEntity.Param>(rows, row => row.ChestId)
{
    public sealed record Param(int ChestId, int SuperCashCost, int CardAmount, int GuaranteedRare, int UniqueAmount) : TableRow;
}
