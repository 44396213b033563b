namespace Tarnel.Game.Skills;

/// <summary>The strength and the price of each level of each skill. Level 0 is the skill before it is bought.</summary>
public interface ISkillLevelsData
{
    double GetParam(int param, int skillId, int skillLevel);

    double GetCostInSkillPoints(int skillId, int skillLevel);

    bool HasEntry(int skillId, int level);

    int GetMaxEntry(int skillId);
}
