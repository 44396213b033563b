using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Skills;

/// <summary>Answers from the skills table. As a price list it gives the flat super cash price of a skill point.</summary>
public sealed class SkillImporter(SkillsEntity skills, SkillParamEntity parameters) : AbstractImporter, ISkillData, ISkillPointCostData
{
    /// <summary>All skills, in the order of the table.</summary>
    public IEnumerable<int> SkillIds => skills.Params.Select(row => row.SkillId);

    public int GetParentId(int skillId) => skills[skillId].ParentId;

    public int GetEffectId(int skillId) => skills[skillId].EffectId;

    public bool GetIsMajor(int skillId) => skills[skillId].IsMajor;

    public double GetResetPrice() => parameters.ValueOf("ResetPrice");

    public double GetSkillSuperCash() => parameters.ValueOf("SkillSuperCash");

    public double GetSkillPointCost(int amountOwned) => GetSkillSuperCash();
}
