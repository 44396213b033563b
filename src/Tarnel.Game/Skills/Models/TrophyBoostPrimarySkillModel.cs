namespace Tarnel.Game.Skills.Models;

/// <summary>Strengthens the income boost of every trophy.</summary>
public sealed class TrophyBoostPrimarySkillModel(SkillDefinition skill) : AbstractSkillModel(skill)
{
    public IReadOnlyReactiveProperty<double> BoostFactor => Param1;
}
