/*
 * Queues one chest per item, reading SubType as the chest type; the item's Amount plays no part.
 */
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.Shop.Rewards;

/// <summary>Opens a chest of the reward's type.</summary>
public sealed class ChestRewardProcessor(ChestCardsDistributionController chests) : IRewardProcessor
{
    public RewardProcessorType Type => RewardProcessorType.Chest;

    public void Process(IRewardItemModel item) => chests.EnqueueChest((ChestType)item.SubType);
}
