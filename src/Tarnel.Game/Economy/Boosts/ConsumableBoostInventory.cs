namespace Tarnel.Game.Economy.Boosts;

/// <summary>The player's boosts, one entry for each kind, in the order of the savegame.</summary>
public sealed class ConsumableBoostInventory : Dictionary<ConsumableBoostType, McBundle<ConsumableBoostModel, ConsumableBoostController>>;
