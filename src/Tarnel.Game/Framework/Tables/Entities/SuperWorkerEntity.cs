namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The rarity, ability and favourite product of each super worker.</summary>
public sealed class SuperWorkerEntity(IReadOnlyList<SuperWorkerEntity.Param> rows)
    : KeyedTable<int, SuperWorkerEntity.Param>(rows, row => row.Id)
{
    public sealed record Param(int Id, int RarityType, int AbilityType, int AssociatedResource) : TableRow;
}
