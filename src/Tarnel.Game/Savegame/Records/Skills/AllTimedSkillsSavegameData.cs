namespace Tarnel.Game.Savegame.Records.Skills;

/// <summary>The stored form of <see cref="AllTimedSkillsSavegame"/>.</summary>
public sealed class AllTimedSkillsSavegameData
{
    public List<TimedSkillSavegameData> AllTimedSkills { get; init; } = [];
}
