namespace Tarnel.Game.Skills.Models;

/// <summary>Lets ad campaigns stack up for longer.</summary>
public sealed class AdCampaignMaxDurationSkillModel(SkillDefinition skill) : AbstractSkillModel(skill)
{
    public IReadOnlyReactiveProperty<double> DurationBoost => Param1;
}
