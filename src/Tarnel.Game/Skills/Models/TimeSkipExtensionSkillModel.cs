namespace Tarnel.Game.Skills.Models;

/// <summary>Makes each video skip more of a research or of a barrier's wait.</summary>
public sealed class TimeSkipExtensionSkillModel(SkillDefinition skill) : AbstractSkillModel(skill)
{
    public IReadOnlyReactiveProperty<double> ExtensionBoostFactor => Param1;
}
