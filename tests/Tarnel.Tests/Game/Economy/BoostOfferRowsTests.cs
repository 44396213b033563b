/*
 * Checks how a pack of boosts is presented: the order of its rows in ConsumableBoostOffer and the
 * picture that ItemConfig holds for each of its items. The first test uses packs made up by the
 * helpers at the end, the second goes through the real packs of the shared tables, so a pack added
 * there is checked without a change here.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.Boosts.Offers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Shop.Offers;
using Tarnel.Game.Shop.Purchases;

namespace Tarnel.Tests.Game.Economy;

public sealed class BoostOfferRowsTests
{
    [Fact]
    public void A_pack_lists_its_strongest_boost_first_and_super_cash_after_the_boosts_above_the_weakest_kind()
    {
        var superCash = new CurrencyItemModel(ItemId.Supercash_Boost_Offer_Small, RewardType.SuperCash, 200, Factory.GeneralFactory);
        var weakest = Boost(ConsumableBoostType.Factor_2x_600s);
        var strongest = Boost(ConsumableBoostType.Factor_10x_3600s);
        var middle = Boost(ConsumableBoostType.Factor_5x_600s);
        var booster = new PermanentSalesModifierItemModel(ItemId.SuperCashStarterPackage1000);

        // The items are handed over out of order, so the result must come from the sorting. Super
        // cash is third in both packs: ahead of the weakest of three boosts, but behind the weaker
        // of two. The permanent booster goes to the end.
        Assert.Equal([strongest, middle, superCash, weakest, booster], Offer(booster, superCash, weakest, strongest, middle).Rows);
        Assert.Equal([strongest, weakest, superCash], Offer(weakest, superCash, strongest).Rows);
        var chest = new ChestItemModel(ItemId.Supercash_Boost_Offer_Large);
        // A chest has no place in the order and is refused. ToList walks through the rows, so that
        // they are worked out inside the lambda.
        Assert.Throws<ArgumentOutOfRangeException>(() => Offer(strongest, chest).Rows.ToList());
    }

    [Fact]
    public void Every_item_of_a_pack_of_boosts_has_a_picture_of_its_own_and_another_item_none()
    {
        var bundles = new BundleImporter(
            GameTables.Shared.Packages,
            new CurrencyItemImporter(GameTables.Shared.CurrencyItems, new TrophiesImporter(GameTables.Shared.Trophies)),
            new SpecialItemImporter());
        var items = new ItemConfig();

        var packs = bundles.Bundles.Where(bundle => bundle.Id.IsBoostOffer() || bundle.Id.IsEventBoostOffer()).ToList();
        // Without a pack the loop below would check nothing and still pass.
        Assert.NotEmpty(packs);
        foreach (var item in packs.SelectMany(pack => pack.Items))
        {
            var icon = items.GetItemSetting(item.Id).Icon;
            Assert.True(icon.Exists, $"{icon} of {item.Id} is not drawn");
            // A boost is drawn by its kind; any other item in these packs must be super cash,
            // since it has to show that picture.
            Assert.Equal(
                item is ConsumableBoostItemModel boost ? Sprite.Of("boosts/", boost.ConsumableBoostType) : "icons/super-cash",
                icon);
        }

        var missing = Assert.Throws<ArgumentNullException>(() => items.GetItemSetting(ItemId.SuperCashOffer200));
        // The text that names the missing item is passed as the name of the parameter, so it is
        // looked for there.
        Assert.Equal("ItemSetting for ID SuperCashOffer200", missing.ParamName);
    }

    /// <summary>
    /// The boosts share one item id and the amount 1, so nothing but the kind can decide their
    /// order.
    /// </summary>
    private static ConsumableBoostItemModel Boost(ConsumableBoostType kind) => new(ItemId.Supercash_Boost_Offer_Medium, kind, 1);

    /// <summary>
    /// Availability and Scheduler stay null, because the rows are worked out from the items of the
    /// bundle alone.
    /// </summary>
    private static ConsumableBoostOffer Offer(params AbstractItemModel[] items) => new(
        new IapPurchaseModel(new IapBundleModel
        {
            Id = BundleId.Boost_Offer_Small,
            AnalyticsId = "boosts_small",
            Category = BundleCategory.Boosts,
            Items = items,
            PlaystoreId = "small",
            ApplestoreId = "small",
        }),
        Availability: null!,
        Scheduler: null);
}
