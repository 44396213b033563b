using Tarnel.Game.Economy.Boosts;

namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>The stored form of <see cref="ConsumableBoostItemSavegame"/>.</summary>
public sealed class ConsumableBoostItemSavegameData
{
    public ConsumableBoostType ConsumableBoostType { get; set; }
    public int Amount { get; set; }
}
