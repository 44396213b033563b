namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The wait and the requirement of each barrier, shared by all factories.</summary>
public sealed class BarrierEntity(IReadOnlyList<BarrierEntity.Param> rows)
    : KeyedTable<int, BarrierEntity.Param>(rows, row => row.BarrierId)
{
    public sealed record Param(
        int BarrierId,
        double Duration,
        double DurationEvent,
        int RequiredWorkstation,
        int RequiredWorkstationLevel) : TableRow;
}
