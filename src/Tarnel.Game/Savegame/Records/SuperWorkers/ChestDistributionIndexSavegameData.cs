using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.Savegame.Records.SuperWorkers;

/// <summary>One chest type's place in its order of card amounts.</summary>
public sealed class ChestDistributionIndexSavegameData
{
    public ChestType ChestType { get; set; }
    public int Index { get; set; }
}
