namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>The player's stock of consumable boosts.</summary>
public sealed class AllConsumableBoostsSavegame(AllConsumableBoostsSavegameData data)
{
    public ReactiveCollection<ConsumableBoostItemSavegame> AllConsumableBoostItems { get; } =
        Saved.List(data.AllConsumableBoostItems, entry => new ConsumableBoostItemSavegame(entry));
}

/// <summary>The stored form of <see cref="AllConsumableBoostsSavegame"/>.</summary>
public sealed class AllConsumableBoostsSavegameData
{
    public List<ConsumableBoostItemSavegameData> AllConsumableBoostItems { get; init; } = [];
}
