using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Skills;

/// <summary>Answers from the skill levels table.</summary>
public sealed class SkillLevelsImporter(SkillLevelsEntity levels) : AbstractImporter, ISkillLevelsData
{
    public double GetParam(int param, int skillId, int skillLevel) => param is >= 1 and <= 4
        ? GetParamsAsArray(skillId, skillLevel)[param - 1]
        : throw new ArgumentOutOfRangeException(nameof(param), param, "A skill has four parameters");

    public double[] GetParamsAsArray(int skillId, int skillLevel)
    {
        var row = levels[skillId, skillLevel];
        return [row.Param1, row.Param2, row.Param3, row.Param4];
    }

    public double GetCostInSkillPoints(int skillId, int skillLevel) => levels[skillId, skillLevel].SkillPointsCost;

    public bool HasEntry(int skillId, int level) => levels.Contains(skillId, level);

    public int GetMaxEntry(int skillId) => levels[skillId].Max(row => row.SkillLevel);
}
