using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.Boosts.Offers;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Items;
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

        Assert.Equal([strongest, middle, superCash, weakest, booster], Offer(booster, superCash, weakest, strongest, middle).Rows);
        Assert.Equal([strongest, weakest, superCash], Offer(weakest, superCash, strongest).Rows);
        var chest = new ChestItemModel(ItemId.Supercash_Boost_Offer_Large);
        Assert.Throws<ArgumentOutOfRangeException>(() => Offer(strongest, chest).Rows.ToList());
    }

    private static ConsumableBoostItemModel Boost(ConsumableBoostType kind) => new(ItemId.Supercash_Boost_Offer_Medium, kind, 1);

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
