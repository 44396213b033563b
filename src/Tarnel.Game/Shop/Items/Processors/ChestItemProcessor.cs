using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.Shop.Items.Processors;

/// <summary>Opens the thunder chest, the only one that comes in a bundle.</summary>
public sealed class ChestItemProcessor(ChestCardsDistributionController chests) : IItemProcessor
{
    public void Purchase() => chests.OpenChest(ChestType.Thunder);
}
