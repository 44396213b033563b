namespace Tarnel.Game.Skills.Models;

/// <summary>Raises the stars that a prestige pays.</summary>
public sealed class PrestigeSkillModel(SkillDefinition skill) : AbstractSkillModel(skill)
{
    public IReadOnlyReactiveProperty<double> StarsBoost => Param1;
}
