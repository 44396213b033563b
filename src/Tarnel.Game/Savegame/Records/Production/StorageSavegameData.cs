namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The stored form of <see cref="StorageSavegame"/>.</summary>
public sealed class StorageSavegameData
{
    public List<ResourceAmountSavegameData> ResourceAmounts { get; init; } = [];
}
