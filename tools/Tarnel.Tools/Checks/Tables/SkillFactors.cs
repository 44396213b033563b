using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Skills;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>How far the skills can push a factor.</summary>
internal static class SkillFactors
{
    /// <summary>The factor of an effect once every skill that has it is at its best.</summary>
    public static double BestFactorOf(this GameTables tables, SkillType type) =>
        1 + tables.Skills.Params
            .Where(skill => skill.EffectId == (int)type && tables.SkillLevels.Contains(skill.SkillId))
            .Sum(skill => tables.SkillLevels[skill.SkillId].Max(level => level.Param1) - 1);
}
