/*
 * Chooses the shop header under which a bundle's category is listed. EventOffers and Other share
 * one header, so bundles without a category of their own appear among the event offers. Numbering
 * starts at 1, so an unset category of 0 throws, as does a new member without an arm.
 */
namespace Tarnel.Game.Shop.Bundles;

/// <summary>Where the shop lists each category.</summary>
public static class BundleCategoryExtensions
{
    public static IapShopSection ToShopSectionHeader(this BundleCategory bundleCategory) => bundleCategory switch
    {
        BundleCategory.EventOffers or BundleCategory.Other => IapShopSection.EventOffersHeader,
        BundleCategory.SpecialOffers => IapShopSection.SpecialOffersHeader,
        BundleCategory.SuperCash => IapShopSection.SuperCashHeader,
        BundleCategory.Boosts => IapShopSection.ConsumableBoostsHeader,
        BundleCategory.SuperWorkers => IapShopSection.SuperWorkerHeader,
        BundleCategory.Trophies => IapShopSection.TrophyHeader,
        BundleCategory.SkillPoints => IapShopSection.SkillPointsHeader,
        BundleCategory.InstantCash => IapShopSection.InstantCashHeader,
        _ => throw new ArgumentOutOfRangeException(nameof(bundleCategory), bundleCategory, null),
    };
}
