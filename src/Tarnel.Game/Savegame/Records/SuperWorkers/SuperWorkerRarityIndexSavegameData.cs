using Tarnel.Game.SuperWorkers;

namespace Tarnel.Game.Savegame.Records.SuperWorkers;

/// <summary>One rarity's place in its order of workers.</summary>
public sealed class SuperWorkerRarityIndexSavegameData
{
    public int Index { get; set; }
    public SuperWorkerRarity Rarity { get; set; }
}
