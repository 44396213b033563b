using Tarnel.Game.Economy.Boosts;

namespace Tarnel.Game.Shop.Items.Processors;

/// <summary>Puts boosts into the inventory silently: their offer has a reward screen of its own.</summary>
public sealed class ConsumableBoostItemProcessor(ConsumableBoostItemModel item, ConsumableBoostInventory boosts) : IItemProcessor
{
    public void Purchase() => boosts[item.ConsumableBoostType].Controller.ModifyAmountOwnedBy(item.Amount);
}
