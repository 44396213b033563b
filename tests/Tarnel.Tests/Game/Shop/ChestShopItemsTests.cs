using Tarnel.Game.Shop;
using Tarnel.Game.Shop.ChestItems;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Tests.Game.Shop;

public sealed class ChestShopItemsTests
{
    /// <summary>
    /// The big tiles stand largest first however they are listed; the small ones keep their order, and the chests that are not sold
    /// for super cash have tiles of their own.
    /// </summary>
    [Fact]
    public void The_chests_for_super_cash_are_the_big_ones_largest_first_then_the_small_ones_as_listed()
    {
        var config = new ChestShopItemsConfig
        {
            ChestShopItemSettings =
            [
                Chest(ChestType.Small, IapShopSection.SuperWorkerChestItemsSmall),
                Chest(ChestType.Medium, IapShopSection.SuperWorkerChestItemsLarge),
                Chest(ChestType.Thunder, IapShopSection.SuperWorkerChestOffer),
                Chest(ChestType.SmallFree, IapShopSection.SuperWorkerChestItemsSmall),
                Chest(ChestType.Large, IapShopSection.SuperWorkerChestItemsLarge),
            ],
        };

        Assert.Equal(
            [(ChestType.Large, true), (ChestType.Medium, true), (ChestType.Small, false)],
            config.ForSuperCash().Select(chest => (chest.ChestType, chest.IsWideItem)));
    }

    private static ChestShopItemSetting Chest(ChestType type, IapShopSection section) => new(type, Palette.Wood, section, []);
}
