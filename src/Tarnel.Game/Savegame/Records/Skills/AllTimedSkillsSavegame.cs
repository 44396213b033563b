/*
 * Wraps the stored timed skills in list order; Saved.Add extends list and collection together.
 */
namespace Tarnel.Game.Savegame.Records.Skills;

/// <summary>The timed skills of a factory.</summary>
public sealed class AllTimedSkillsSavegame(AllTimedSkillsSavegameData data)
{
    public ReactiveCollection<TimedSkillSavegame> AllTimedSkills { get; } =
        Saved.List(data.AllTimedSkills, entry => new TimedSkillSavegame(entry));
}
