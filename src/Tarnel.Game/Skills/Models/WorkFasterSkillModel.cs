namespace Tarnel.Game.Skills.Models;

/// <summary>The red bell, which speeds up workstations and transporters.</summary>
public sealed class WorkFasterSkillModel(SkillDefinition skill) : AbstractTimedSkillModel(skill)
{
    public IReadOnlyReactiveProperty<double> SpeedupFactor => Param1;
}
