namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The cash price of the n-th skill point bought in a factory.</summary>
public sealed class SkillPointCostEntity(IReadOnlyList<SkillPointCostEntity.Param> rows)
    : KeyedTable<int, SkillPointCostEntity.Param>(rows, row => row.SkillPointNumber)
{
    public sealed record Param(int SkillPointNumber, double Cost) : TableRow;
}
