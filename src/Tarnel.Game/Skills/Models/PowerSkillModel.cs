namespace Tarnel.Game.Skills.Models;

/// <summary>Strengthens workstations, transporters or both.</summary>
public sealed class PowerSkillModel(SkillDefinition skill) : AbstractSkillModel(skill)
{
    public IReadOnlyReactiveProperty<double> PowerBoost => Param1;
}
