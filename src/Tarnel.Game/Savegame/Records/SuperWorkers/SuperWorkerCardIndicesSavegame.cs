using Tarnel.Game.SuperWorkers;

namespace Tarnel.Game.Savegame.Records.SuperWorkers;

/// <summary>One chest type's place in the order of workers, for each rarity.</summary>
public sealed class SuperWorkerCardIndicesSavegame(SuperWorkerCardIndicesSavegameData data)
{
    public IReadOnlyDictionary<SuperWorkerRarity, ReactiveProperty<int>> IndicesBySuperWorkerRarity { get; } =
        data.IndicesBySuperWorkerRarity.ToDictionary(
            entry => entry.Rarity,
            entry => new ReactiveProperty<int>(entry.Index, value => entry.Index = value));

    /// <summary>Goes back to the first row of each order; the seed tables count from 1.</summary>
    public void Reset()
    {
        foreach (var index in IndicesBySuperWorkerRarity.Values)
        {
            index.Value = 1;
        }
    }
}
