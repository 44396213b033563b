namespace Tarnel.Game.Skills.Models;

/// <summary>Makes each video add more time to an ad campaign.</summary>
public sealed class AdCampaignTimePerExtensionSkillModel(SkillDefinition skill) : AbstractSkillModel(skill)
{
    public IReadOnlyReactiveProperty<double> TimePerExtensionBoost => Param1;
}
