namespace Tarnel.Game.Skills.Models;

/// <summary>Shortens the wait at barriers.</summary>
public sealed class TimeReductionSkillModel(SkillDefinition skill) : AbstractSkillModel(skill)
{
    public IReadOnlyReactiveProperty<double> Reduction => Param1;
}
