namespace Tarnel.Game.Skills.Models;

/// <summary>Makes the transporters of the market or of the warehouse walk faster.</summary>
public sealed class SpeedSkillModel(SkillDefinition skill) : AbstractSkillModel(skill)
{
    public IReadOnlyReactiveProperty<double> SpeedBoost => Param1;
}
