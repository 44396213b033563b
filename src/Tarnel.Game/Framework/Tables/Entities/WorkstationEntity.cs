namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The price and output of each level of each slot's workstation.</summary>
public sealed class WorkstationEntity(IReadOnlyList<WorkstationEntity.Param> rows)
    : TieredTable<WorkstationEntity.Param>(rows, row => row.Slot, row => row.Level, DuplicateLevel)
{
    public sealed record Param(
        int Slot,
        int Level,
        double Cost,
        double OutputBatchSize,
        double ProductionTime,
        bool BigUpdate,
        int RewardText) : TableRow;
}
