namespace Tarnel.Game.Skills.Models;

/// <summary>What the tables say of one skill.</summary>
public sealed record SkillDefinition(int Id, SkillType Type, ISkillLevelsData Levels);
