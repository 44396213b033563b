namespace Tarnel.Game.Skills.Models;

/// <summary>Raises the video bonus on offline earnings.</summary>
public sealed class IdleCashAdBoostSkillModel(SkillDefinition skill) : AbstractSkillModel(skill)
{
    public IReadOnlyReactiveProperty<double> AdBoost => Param1;
}
