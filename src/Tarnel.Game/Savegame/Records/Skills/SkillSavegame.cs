using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Skills;

/// <summary>One skill and its level.</summary>
public sealed class SkillSavegame(SkillSavegameData data)
{
    public ReactiveProperty<int> Id { get; } = new(data.Id, value => data.Id = value);
    public LevelSavegame LevelSavegame { get; } = new(data.LevelSavegameData);
}

/// <summary>The stored form of <see cref="SkillSavegame"/>.</summary>
public sealed class SkillSavegameData
{
    public int Id { get; set; }
    public LevelSavegameData LevelSavegameData { get; init; } = new();
}
