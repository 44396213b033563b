namespace Tarnel.Game.Shop.Bundles;

/// <summary>Sorts bundles into their families.</summary>
public static class BundleUtils
{
    public static IReadOnlyList<BundleId> SuperCashBundles { get; } =
    [
        BundleId.SuperCashBundleSmall, BundleId.SuperCashBundleMedium, BundleId.SuperCashBundleBag,
        BundleId.SuperCashBundleLargeBag, BundleId.SuperCashBundleSuitcase, BundleId.SuperCashBundleSafe,
    ];

    public static bool CurrencyIsFactorySpecific(RewardType rewardType) => rewardType switch
    {
        RewardType.Cash or RewardType.Trophy => true,
        RewardType.SuperCash or RewardType.SkillPoints => false,
        _ => throw new ArgumentOutOfRangeException(nameof(rewardType), rewardType, null),
    };

    public static BundlePurchaseType GetBundlePurchaseType(BundleId id) => id switch
    {
        _ when id.IsInstantCashOffer() => BundlePurchaseType.SupercashPurchase,
        _ when Enum.IsDefined(id) => BundlePurchaseType.InAppPurchase,
        _ => throw new ArgumentOutOfRangeException(nameof(id), $"BundleUtils misses entry for {id}"),
    };
}
