/*
 * Answers family questions about a bundle id in two ways: by enum values, either named ids or
 * inclusive ranges, and by lookup in the offer tables of IapUtil. Ranges rest on the numeric order
 * of BundleId, so a member inserted between two bounds joins that family.
 * BundleIdMapper.ToShopSection and BundleUtils.GetBundlePurchaseType build on these answers.
 */
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Shop.Bundles;

/// <summary>What family a bundle id belongs to.</summary>
public static class BundleIdExtensions
{
    public static bool IsTrophyOffer(this BundleId id) => IapUtil.IsTrophyOffer(id);

    /// <summary>
    /// Only F1 to F4 form a range; F5 and F6 are named singly, so their values need not follow F4.
    /// </summary>
    public static bool IsRegularStarterPackage(this BundleId id) =>
        id is (>= BundleId.F1_StarterPackage and <= BundleId.F4_StarterPackage) or BundleId.F5_StarterPackage or BundleId.F6_StarterPackage;

    public static bool IsEventFactoryStarterPackageOffer(this BundleId id) =>
        id is BundleId.FE_Food_StarterPackage or BundleId.FE_Space_StarterPackage or BundleId.FE_Medieval_StarterPackage;

    public static bool IsSuperCashOffer(this BundleId id) => id is >= BundleId.Small_SuperCashOffer and <= BundleId.Big_SuperCashOffer;

    /// <summary>
    /// InstantCashFactory relies on this range being consecutive and in factory order: F3 lies two
    /// past F1, which gives GeneralFactory + 2.
    /// </summary>
    public static bool IsInstantCashOffer(this BundleId id) => id is >= BundleId.F1_InstantCashOffer and <= BundleId.F6_InstantCashOffer;

    /// <summary>The factory whose cash an instant-cash offer sells, in the order of the factories.</summary>
    public static Factory InstantCashFactory(this BundleId id) => id.IsInstantCashOffer()
        ? Factory.GeneralFactory + (id - BundleId.F1_InstantCashOffer)
        : throw new ArgumentOutOfRangeException(nameof(id), id, "no instant-cash offer");

    public static bool IsRecipeUpgradeOffer(this BundleId id) => IapUtil.UpgradeLevelOfferMap.ContainsKey(id);

    public static bool IsBoostOffer(this BundleId id) => id is >= BundleId.Boost_Offer_Small and <= BundleId.Boost_Offer_Big;

    public static bool IsEventBoostOffer(this BundleId id) =>
        id is BundleId.Event_Boost_Offer_Food or BundleId.Event_Boost_Offer_Space or BundleId.Event_Boost_Offer_Medieval;
}
