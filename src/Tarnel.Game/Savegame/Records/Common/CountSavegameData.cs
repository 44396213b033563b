namespace Tarnel.Game.Savegame.Records.Common;

/// <summary>The stored form of <see cref="CountSavegame"/>.</summary>
public sealed class CountSavegameData
{
    public int Count { get; set; }
}
