namespace Tarnel.Game.Skills.Models;

/// <summary>Raises the income factor of ad campaigns.</summary>
public sealed class AdCampaignBoostSkillModel(SkillDefinition skill) : AbstractSkillModel(skill)
{
    public IReadOnlyReactiveProperty<double> AdsModifier => Param1;
}
