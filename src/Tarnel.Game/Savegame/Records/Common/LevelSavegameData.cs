namespace Tarnel.Game.Savegame.Records.Common;

/// <summary>The stored form of <see cref="LevelSavegame"/>.</summary>
public sealed class LevelSavegameData
{
    public int Level { get; set; }
}
