namespace Tarnel.Game.Skills;

/// <summary>The skills' places and effects, and the super cash prices of the skill tree.</summary>
public interface ISkillData
{
    int GetParentId(int skillId);

    int GetEffectId(int skillId);

    bool GetIsMajor(int skillId);

    double GetResetPrice();

    double GetSkillSuperCash();
}
