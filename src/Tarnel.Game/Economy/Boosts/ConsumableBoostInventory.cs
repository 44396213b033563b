using Tarnel.Game.Framework;

namespace Tarnel.Game.Economy.Boosts;

/// <summary>The player's boosts, one entry for each kind, in the order of the savegame.</summary>
public sealed class ConsumableBoostInventory : Dictionary<ConsumableBoostType, McBundle<ConsumableBoostModel, ConsumableBoostController>>
{
    public Dictionary<ConsumableBoostType, ConsumableBoostModel> Models =>
        this.ToDictionary(entry => entry.Key, entry => entry.Value.Model);

    public Dictionary<ConsumableBoostType, ConsumableBoostController> Controllers =>
        this.ToDictionary(entry => entry.Key, entry => entry.Value.Controller);
}
