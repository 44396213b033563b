using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Skills;

/// <summary>Answers from the skills table. As a price list it gives the flat super cash price of a skill point.</summary>
public sealed class SkillImporter(SkillsEntity skills, SkillParamEntity parameters) : AbstractImporter, ISkillData, ISkillPointCostData
{
    private readonly SkillsEntity _skills = skills.OrThrowIfMissing("_skillEntityParams");

    private readonly SkillParamEntity _parameters = parameters.OrThrowIfMissing("_skillParamEntityParams");

    /// <summary>All skills, in the order of the table.</summary>
    public IEnumerable<int> SkillIds => _skills.Params.Select(row => row.SkillId);

    public int GetParentId(int skillId) => _skills[skillId].ParentId;

    public int GetEffectId(int skillId) => _skills[skillId].EffectId;

    public bool GetIsMajor(int skillId) => _skills[skillId].IsMajor;

    public double GetResetPrice() => _parameters.ValueOf("ResetPrice");

    public double GetSkillSuperCash() => _parameters.ValueOf("SkillSuperCash");

    public double GetSkillPointCost(int amountOwned) => GetSkillSuperCash();
}
