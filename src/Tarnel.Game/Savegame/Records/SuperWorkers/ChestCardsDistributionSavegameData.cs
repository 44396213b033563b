/*
 * Uses lists whose entries carry their chest type; both start empty, and the wrapper needs each
 * type at most once per list.
 */
namespace Tarnel.Game.Savegame.Records.SuperWorkers;

/// <summary>The stored form of <see cref="ChestCardsDistributionSavegame"/>.</summary>
public sealed class ChestCardsDistributionSavegameData
{
    public List<ChestDistributionIndexSavegameData> DistributionIndicesByChestType { get; init; } = [];
    public List<SuperWorkerCardIndicesSavegameData> SuperWorkerCardIndicesByChestType { get; init; } = [];
}
