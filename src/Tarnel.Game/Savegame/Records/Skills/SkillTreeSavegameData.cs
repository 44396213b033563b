/*
 * Starts with an empty skill list, which can gain entries later although init bars replacing the
 * list itself.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Skills;

/// <summary>The stored form of <see cref="SkillTreeSavegame"/>.</summary>
public sealed class SkillTreeSavegameData
{
    public OwnershipSavegameData SkillTreeResetData { get; init; } = new();
    public CurrencySavegameData SkillPointsSavegameData { get; init; } = new();
    public List<SkillSavegameData> AllSkills { get; init; } = [];
}
