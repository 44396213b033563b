namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The skills, their effects and their places in the tree.</summary>
public sealed class SkillsEntity(IReadOnlyList<SkillsEntity.Param> rows) : KeyedTable<int, SkillsEntity.Param>(rows, row => row.SkillId)
{
    public sealed record Param(
        int SkillId,
        int ParentId,
        int EffectId,
        int SkillPathId,
        int MaxLevel,
        int MaxSkillPoints,
        bool IsMajor) : TableRow;
}
