using Tarnel.Game.Economy.Boosts;

namespace Tarnel.Game.Shop.Items;

/// <summary>A number of boosts of one kind.</summary>
public sealed class ConsumableBoostItemModel(ItemId id, ConsumableBoostType boostType, int amount)
    : AbstractItemModel(id, IapItemType.Boost)
{
    public ConsumableBoostType ConsumableBoostType => boostType;

    public int Amount => amount;
}
