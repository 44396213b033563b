namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The strength and price of each level of each skill.</summary>
public sealed class SkillLevelsEntity(IReadOnlyList<SkillLevelsEntity.Param> rows)
    : TieredTable<SkillLevelsEntity.Param>(rows, row => row.SkillID, row => row.SkillLevel, DuplicateLevel)
{
    public sealed record Param(
        int SkillID,
        int SkillLevel,
        double Param1,
        double Param2,
        double Param3,
        double Param4,
        int SkillPointsCost) : TableRow;
}
