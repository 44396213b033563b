using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.ChestItems;
using Tarnel.Game.Shop.ChestItems.Views;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Tests.Game.Shop;

public sealed class ChestShopItemsTests : StageTest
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

    /// <summary>
    /// What a tile shows goes by its chest, not by the tile it is drawn on: the thunder chest stands larger and without rays, the
    /// small chests promise nothing, and common cards are never a promise.
    /// </summary>
    [Fact]
    public void A_chest_tile_shows_the_picture_and_the_promises_of_its_chest()
    {
        var chests = new ChestImporter(GameTables.Shared);
        var rare = LocalizationService.XRareCards(chests.GetGuaranteedRare(ChestType.Medium));
        (ChestType Type, SuperWorkerRarity[] Promises, string Shown, string Promised)[] tiles =
        [
            (ChestType.Thunder, [SuperWorkerRarity.Epic, SuperWorkerRarity.Common, SuperWorkerRarity.Rare], "BigIcon Preview",
                $"{LocalizationService.ThunderCardSingular()}\n{LocalizationService.IncreasedChanceForRareCards()}"),
            (ChestType.Medium, [SuperWorkerRarity.Common, SuperWorkerRarity.Rare], "Rays Icon Preview", rare),
            (ChestType.Large, [SuperWorkerRarity.Epic], "Rays Icon Preview", LocalizationService.IncreasedChanceForEpicCards()),
            (ChestType.Small, [SuperWorkerRarity.Rare], "Rays Icon", ""),
            (ChestType.SmallFree, [SuperWorkerRarity.Epic], "Rays Icon", ""),
        ];

        Assert.Equal(tiles, tiles.Select(tile => Drawn(tile.Type, tile.Promises)));

        (ChestType, SuperWorkerRarity[], string, string) Drawn(ChestType type, SuperWorkerRarity[] promises)
        {
            var view = ChestShopItemView.WideTemplate();
            var setting = new ChestShopItemSetting(type, Palette.Wood, IapShopSection.SuperWorkerChestItemsLarge, promises);
            (view.Setting, view.Config, view.Chests) = (setting, new(), chests);
            view.Initialize(new Disposer());
            var parts = view.Node.SelfAndDescendants().Where(node => node.Name is "Rays" or "Icon" or "BigIcon" or "Preview");
            var contents = view.Node.SelfAndDescendants().OfType<Label>().Single(label => label.Name == "Contents");
            return (type, promises, string.Join(' ', parts.Where(part => part.IsActive).Select(part => part.Name)), contents.Text);
        }
    }

    /// <summary>The wait for the next free chest takes the place of the button alone: the chest stands in its rays all the while.</summary>
    [Theory]
    [InlineData(0, "Rays Icon Buy")]
    [InlineData(3600, "Rays Icon Wait")]
    public void The_wait_for_the_next_free_chest_takes_the_place_of_its_button_alone(double secondsLeft, string shown)
    {
        var view = ChestShopItemView.NarrowTemplate();
        var free = Chest(ChestType.SmallFree, IapShopSection.SuperWorkerChestItemsSmall);
        (view.Setting, view.Config, view.Chests) = (free, new(), new(GameTables.Shared));
        view.Initialize(new Disposer());

        view.ShowWait(secondsLeft, fullWait: 4 * 3600);

        var parts = view.Node.SelfAndDescendants().Where(node => node.Name is "Rays" or "Icon" or "Buy" or "Wait");
        Assert.Equal(shown, string.Join(' ', parts.Where(part => part.IsActive).Select(part => part.Name)));
    }

    private static ChestShopItemSetting Chest(ChestType type, IapShopSection section) => new(type, Palette.Wood, section, []);
}
