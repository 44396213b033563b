/*
 * Holds the rules that depend on a bundle's family: how it is paid for, and how offer views treat
 * it. BundleImporter uses the purchase type to choose the model class, and the list of super cash
 * bundles drives both their registration and their shop section.
 */
namespace Tarnel.Game.Shop.Bundles;

/// <summary>Sorts bundles into their families.</summary>
public static class BundleUtils
{
    public static IReadOnlyList<BundleId> SuperCashBundles { get; } =
    [
        BundleId.SuperCashBundleSmall, BundleId.SuperCashBundleMedium, BundleId.SuperCashBundleBag,
        BundleId.SuperCashBundleLargeBag, BundleId.SuperCashBundleSuitcase, BundleId.SuperCashBundleSafe,
    ];

    /// <summary>
    /// A reward type without an arm throws, so a new currency must be sorted here.
    /// </summary>
    public static bool CurrencyIsFactorySpecific(RewardType rewardType) => rewardType switch
    {
        RewardType.Cash or RewardType.Trophy => true,
        RewardType.SuperCash or RewardType.SkillPoints => false,
        _ => throw new ArgumentOutOfRangeException(nameof(rewardType), rewardType, null),
    };

    /// <summary>
    /// The instant-cash test must come first: those ids are defined enum members too, and would
    /// otherwise count as in-app purchases.
    /// </summary>
    public static BundlePurchaseType GetBundlePurchaseType(BundleId id) => id switch
    {
        _ when id.IsInstantCashOffer() => BundlePurchaseType.SupercashPurchase,
        _ when Enum.IsDefined(id) => BundlePurchaseType.InAppPurchase,
        _ => throw new ArgumentOutOfRangeException($"BundleUtils misses entry for {id}"),
    };

    /// <summary>Whether an offer card leaves out the rows of what the bundle holds, as the event offers do.</summary>
    public static bool IsItemIgnoredForOfferView(BundleModel bundle, BundleCategory category) =>
        category == BundleCategory.EventOffers || bundle.Id.IsEventFactoryStarterPackageOffer();

    public static bool IsGoldBundle(BundleModel bundle) =>
        bundle.Id is BundleId.FE_Food_Gold_RecipeUpgradeOffer or BundleId.FE_Space_Gold_RecipeUpgradeOffer
            or BundleId.FE_Medieval_Gold_RecipeUpgradeOffer;

    /// <summary>
    /// Tests two inclusive ranges of enum values, whereas IapUtil.IsTrophyOffer looks in its table;
    /// a new trophy offer has to satisfy both.
    /// </summary>
    public static bool GetIsTrophyOffer(BundleId id) =>
        id is (>= BundleId.F1_WarehouseCapacity_TrophyOffer and <= BundleId.F4_BarrierReduce_TrophyOffer)
            or (>= BundleId.F5_WarehouseCapacity_TrophyOffer and <= BundleId.F6_BarrierReduce_TrophyOffer);
}
