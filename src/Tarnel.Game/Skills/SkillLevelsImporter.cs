/*
 * Finds a skill's row by id and level and reads its point cost or its four parameters from it.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Skills;

/// <summary>Answers from the skill levels table.</summary>
public sealed class SkillLevelsImporter(SkillLevelsEntity levels) : AbstractImporter, ISkillLevelsData
{
    private readonly SkillLevelsEntity _levels = levels.OrThrowIfMissing("_entity");

    /// <summary>
    /// Parameters count from 1 and the array from 0, so param 3 reads index 2. A param of 0 or 5
    /// throws before the table is read.
    /// </summary>
    public double GetParam(int param, int skillId, int skillLevel) => param is >= 1 and <= 4
        ? GetParamsAsArray(skillId, skillLevel)[param - 1]
        : throw new ArgumentOutOfRangeException(nameof(param), param, "A skill has four parameters");

    public double[] GetParamsAsArray(int skillId, int skillLevel)
    {
        var row = _levels[skillId, skillLevel];
        // A new array for each call, so a caller may change it freely.
        return [row.Param1, row.Param2, row.Param3, row.Param4];
    }

    public double GetCostInSkillPoints(int skillId, int skillLevel) => _levels[skillId, skillLevel].SkillPointsCost;

    public bool HasEntry(int skillId, int level) => _levels.Contains(skillId, level);

    /// <summary>
    /// Compares level numbers and doesn't count rows: levels 1, 2 and 5 give 5.
    /// </summary>
    public int GetMaxEntry(int skillId) => _levels[skillId].Max(row => row.SkillLevel);
}
