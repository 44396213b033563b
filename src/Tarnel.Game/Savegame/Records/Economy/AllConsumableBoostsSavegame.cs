/*
 * Wraps each stored entry once, on construction; a new game already has one entry per boost type
 * except None.
 */
namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>The player's stock of consumable boosts.</summary>
public sealed class AllConsumableBoostsSavegame(AllConsumableBoostsSavegameData data)
{
    public ReactiveCollection<ConsumableBoostItemSavegame> AllConsumableBoostItems { get; } =
        Saved.List(data.AllConsumableBoostItems, entry => new ConsumableBoostItemSavegame(entry));
}
