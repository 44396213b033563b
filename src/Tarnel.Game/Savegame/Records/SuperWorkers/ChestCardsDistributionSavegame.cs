/*
 * Turns two stored lists into lookups by chest type; ToDictionary throws on a repeated type, so
 * such a record can't be wrapped.
 */
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.Savegame.Records.SuperWorkers;

/// <summary>How far each chest type has come through its seeded order of cards.</summary>
public sealed class ChestCardsDistributionSavegame(ChestCardsDistributionSavegameData data)
{
    /// <summary>
    /// Each property captures its list entry, so setting an index changes that entry and leaves the
    /// list as it is.
    /// </summary>
    public IReadOnlyDictionary<ChestType, ReactiveProperty<int>> DistributionIndicesByChestType { get; } =
        data.DistributionIndicesByChestType.ToDictionary(
            entry => entry.ChestType,
            entry => new ReactiveProperty<int>(entry.Index, value => entry.Index = value));

    public IReadOnlyDictionary<ChestType, SuperWorkerCardIndicesSavegame> SuperWorkerCardIndicesByChestType { get; } =
        data.SuperWorkerCardIndicesByChestType.ToDictionary(entry => entry.ChestType, entry => new SuperWorkerCardIndicesSavegame(entry));
}
