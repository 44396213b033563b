namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The stored form of <see cref="ChooseOutputStorageSavegame"/>.</summary>
public sealed class ChooseOutputStorageSavegameData
{
    public bool UseSellOutput { get; set; }
}
