namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>The stored form of <see cref="AllConsumableBoostsSavegame"/>.</summary>
public sealed class AllConsumableBoostsSavegameData
{
    public List<ConsumableBoostItemSavegameData> AllConsumableBoostItems { get; init; } = [];
}
