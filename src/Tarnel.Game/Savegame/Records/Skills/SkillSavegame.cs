/*
 * Pairs a skill's id, written straight through to the record, with a level wrapper over the nested
 * record.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Skills;

/// <summary>One skill and its level.</summary>
public sealed class SkillSavegame(SkillSavegameData data)
{
    public ReactiveProperty<int> Id { get; } = new(data.Id, value => data.Id = value);
    public LevelSavegame LevelSavegame { get; } = new(data.LevelSavegameData);
}
