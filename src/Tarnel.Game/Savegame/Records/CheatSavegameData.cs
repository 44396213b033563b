namespace Tarnel.Game.Savegame.Records;

/// <summary>The stored form of <see cref="CheatSavegame"/>.</summary>
public sealed class CheatSavegameData
{
    public long ClientLocalTimeOffset { get; set; }
}
