namespace Tarnel.Game.Savegame.Records.Common;

/// <summary>The stored form of <see cref="OwnershipSavegame"/>.</summary>
public sealed class OwnershipSavegameData
{
    public bool IsPurchased { get; set; }
}
