namespace Tarnel.Game.Skills.Models;

/// <summary>Lets one video extend the ad campaigns of all factories. Only its level matters.</summary>
public sealed class BoostAllFactoriesSkillModel(SkillDefinition skill) : AbstractSkillModel(skill);
