/*
 * Checks the table of looks that offer cards are drawn with: which ramp a trophy offer gets, that
 * a look is found under its own bundle id, and which ids count as paid with super cash.
 */
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Offers;

namespace Tarnel.Tests.Game.Shop;

public sealed class OffersConfigTests
{
    private readonly OffersConfig _config = new();

    [Theory]
    [InlineData(BundleId.F1_MarketCapacity_TrophyOffer, "Rose")]
    [InlineData(BundleId.F2_MarketCapacity_TrophyOffer, "Sky")]
    [InlineData(BundleId.F6_WarehouseLoadingSpeed_TrophyOffer, "Wood")]
    [InlineData(BundleId.F3_BarrierReduce_TrophyOffer, "Violet")]
    public void A_trophy_offer_takes_the_enamel_of_its_factory_unless_its_trophy_has_its_own(BundleId offer, string ramp)
    {
        var look = _config.GetIapPackageSetting(offer);
        // The ramp is named in the test data and read by reflection from a public static field of
        // Palette, so renaming such a field breaks this test at run time and not at compile time.
        Assert.Equal(typeof(Palette).GetField(ramp)!.GetValue(null), look.Background);
        Assert.Equal(offer, look.BundleId);
    }

    [Fact]
    public void Every_bundle_has_a_look_and_only_the_instant_cash_offers_are_paid_with_super_cash()
    {
        // Boost and chest bundles are left out because they have no look; the lookup below shows
        // that asking for one throws.
        Assert.All(Enum.GetValues<BundleId>().Where(id => !id.IsEventBoostOffer() && id is not BundleId.Chest_Offer_Thunder and not
            BundleId.Boost_Offer_Small and not BundleId.Boost_Offer_Medium and not BundleId.Boost_Offer_Big),
            id => Assert.Equal(id, _config.GetIapPackageSetting(id).BundleId));
        var missing = Assert.Throws<KeyNotFoundException>(() => _config.GetIapPackageSetting(BundleId.Chest_Offer_Thunder));
        Assert.Equal("Couldn't find offer config for Chest_Offer_Thunder", missing.Message);
        // Tries the 30 ids from 8990 to 9019, so neighbours on both sides are covered, and expects
        // just 9001 to 9006.
        Assert.Equal(
            Enumerable.Range(9001, 6),
            Enumerable.Range(8990, 30).Where(id => OffersConfig.IsSuperCashPurchase((BundleId)id)));
    }
}
