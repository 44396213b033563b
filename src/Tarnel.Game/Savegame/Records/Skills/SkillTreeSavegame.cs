using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Skills;

/// <summary>The skill points held and the level of every skill.</summary>
public sealed class SkillTreeSavegame(SkillTreeSavegameData data)
{
    public OwnershipSavegame SkillTreeReset { get; } = new(data.SkillTreeResetData);
    public CurrencySavegame SkillPointsSavegame { get; } = new(data.SkillPointsSavegameData);
    public ReactiveCollection<SkillSavegame> AllSkills { get; } = Saved.List(data.AllSkills, entry => new SkillSavegame(entry));
}
