/*
 * Translates between bundle ids and the things the shop connects them with, through switches that
 * throw on a value they have no arm for instead of falling back to a default. StoreBundlesFactory
 * filters saved boosters with IsSalesModifierAvailableAsBundle before it asks for their bundle id,
 * so those two switches have to agree.
 */
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Shop.Bundles;

/// <summary>Ties bundles to boosters, shop sections and events.</summary>
public static class BundleIdMapper
{
    /// <summary>
    /// Has arms only for the names that IsSalesModifierAvailableAsBundle accepts; Trophy, for
    /// example, throws here, so filter first.
    /// </summary>
    public static BundleId GetBundleIdFromSalesModifierName(SalesModifierName salesModifierName) => salesModifierName switch
    {
        SalesModifierName.PermanentIdleCashBoost => BundleId.IdleCashClock,
        SalesModifierName.PermanentSalesBoost => BundleId.ProductionClock,
        _ => throw new ArgumentOutOfRangeException(nameof(salesModifierName), salesModifierName, null),
    };

    /// <summary>
    /// A new SalesModifierName must be put on one side or the other, because an unlisted name
    /// throws even when the caller only wants to filter.
    /// </summary>
    public static bool IsSalesModifierAvailableAsBundle(SalesModifierName salesModifierName) => salesModifierName switch
    {
        SalesModifierName.PermanentIdleCashBoost or SalesModifierName.PermanentSalesBoost => true,
        SalesModifierName.AdCampaign or SalesModifierName.Trophy or SalesModifierName.Skill => false,
        _ => throw new ArgumentOutOfRangeException(nameof(salesModifierName), salesModifierName, null),
    };

    /// <summary>
    /// Arms are tried from top to bottom and the first match wins, which matters if an id ever fits
    /// two families. An id that fits none throws.
    /// </summary>
    public static IapShopSection ToShopSection(this BundleId bundleId) => bundleId switch
    {
        BundleId.IdleCashClock or BundleId.ProductionClock => IapShopSection.PermanentBoosts,
        _ when BundleUtils.SuperCashBundles.Contains(bundleId) => IapShopSection.SuperCashItems,
        _ when bundleId.IsRegularStarterPackage() || bundleId.IsEventFactoryStarterPackageOffer() => IapShopSection.SpecialOffers,
        _ when bundleId.IsSuperCashOffer() => IapShopSection.SuperCashOffer,
        _ when bundleId.IsTrophyOffer() => IapShopSection.TrophyOffers,
        _ when bundleId.IsRecipeUpgradeOffer() => IapShopSection.EventOffers,
        _ when bundleId.IsInstantCashOffer() => IapShopSection.InstantCashOffer,
        _ when bundleId.IsBoostOffer() => IapShopSection.ConsumableBoostOffers,
        _ => throw new ArgumentOutOfRangeException(nameof(bundleId), bundleId, null),
    };

    /// <summary>
    /// Covers the three event factories only; a regular factory throws.
    /// </summary>
    public static BundleId GetEventBoostOfferBundleIdFromFactory(Factory factory) => factory switch
    {
        Factory.FoodEventFactory => BundleId.Event_Boost_Offer_Food,
        Factory.SpaceEventFactory => BundleId.Event_Boost_Offer_Space,
        Factory.MedievalEventFactory => BundleId.Event_Boost_Offer_Medieval,
        _ => throw new ArgumentOutOfRangeException(nameof(factory), factory, null),
    };
}
