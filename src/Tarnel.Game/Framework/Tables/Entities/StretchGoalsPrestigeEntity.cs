namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The net worth to aim for at each prestige level.</summary>
public sealed class StretchGoalsPrestigeEntity(IReadOnlyList<StretchGoalsPrestigeEntity.Param> rows)
    : KeyedTable<int, StretchGoalsPrestigeEntity.Param>(rows, row => row.Level)
{
    public sealed record Param(int Level, double StretchGoal) : TableRow;
}
