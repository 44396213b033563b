/*
 * Ties a chest type to its per-rarity indices; each rarity may occur only once, as the wrapper
 * keys by it.
 */
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.Savegame.Records.SuperWorkers;

/// <summary>The stored form of <see cref="SuperWorkerCardIndicesSavegame"/>.</summary>
public sealed class SuperWorkerCardIndicesSavegameData
{
    public ChestType ChestType { get; set; }
    public List<SuperWorkerRarityIndexSavegameData> IndicesBySuperWorkerRarity { get; init; } = [];
}
