using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Skills;

/// <summary>The stored form of <see cref="SkillSavegame"/>.</summary>
public sealed class SkillSavegameData
{
    public int Id { get; set; }
    public LevelSavegameData LevelSavegameData { get; init; } = new();
}
