using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Shop.Bundles;

namespace Tarnel.Game.Shop.Offers;

/// <summary>How the card and the bubble of one bundle look.</summary>
/// <param name="DescriptionTextColor">Set to draw the description in a colour of its own.</param>
/// <param name="Banner">A band under the card's title; none for most bundles.</param>
public sealed record OfferPackageConfig(
    BundleId BundleId,
    Ramp Background,
    Sprite Icon,
    Sprite BubbleIcon,
    Sprite Banner = default,
    Color? DescriptionTextColor = null,
    bool IsTimeLimited = false,
    bool IsLargeIcon = true,
    bool IsLargeDescription = false,
    bool HasDescription = true)
{
    public bool ApplyDescriptionTextColor => DescriptionTextColor is not null;
}

/// <summary>The part of a trophy offer's look that its trophy decides; the factory gives the rest.</summary>
public sealed record TrophyOfferPackageSetting(
    Trophy Trophy,
    Sprite Icon,
    Sprite BubbleIcon,
    bool OverrideBackground = false,
    Ramp? Background = null,
    Sprite Banner = default,
    Color? DescriptionTextColor = null,
    bool IsTimeLimited = true,
    bool IsLargeIcon = true,
    bool IsLargeDescription = false,
    bool HasDescription = true);

/// <summary>The enamel of a factory's trophy offers.</summary>
public sealed record FactoryPanelSetting(Factory Factory, Ramp Background);

/// <summary>How each bundle looks.</summary>
public sealed class OffersConfig : AbstractConfig
{
    public IReadOnlyList<OfferPackageConfig> IapPackageSettings { get; } =
    [
        Regular(BundleId.IdleCashClock, Palette.Teal, "shop/booster-1"),
        Regular(BundleId.ProductionClock, Palette.Teal, "shop/booster-2"),
        .. BundleUtils.SuperCashBundles.Select((id, index) => Regular(id, Palette.Sky, $"shop/super-cash-{index + 1}")),
        .. Enum.GetValues<BundleId>().Where(BundleIdExtensions.IsRegularStarterPackage)
            .Select(id => Regular(id, Palette.Teal, "shop/starter-package")),
        .. Enum.GetValues<BundleId>().Where(BundleIdExtensions.IsEventFactoryStarterPackageOffer)
            .Select(id => Regular(id, Palette.Teal, "icons/gift") with { IsLargeIcon = false }),
        .. Enum.GetValues<BundleId>().Where(BundleIdExtensions.IsSuperCashOffer)
            .Select(id => Regular(id, Palette.Ember, "shop/super-cash-4") with { IsTimeLimited = true }),
        .. Enum.GetValues<BundleId>().Where(BundleIdExtensions.IsInstantCashOffer)
            .Select(id => Regular(id, Palette.Teal, Sprite.Of("shop/instant-cash-offer-", id.InstantCashFactory()))
                with { IsTimeLimited = true }),
        .. IapUtil.UpgradeLevelOfferMap.Select(offer => Regular(
                offer.Key,
                offer.Value switch
                {
                    RecipeUpgradeLevel.Bronze => Palette.Wood,
                    RecipeUpgradeLevel.Silver => Palette.Steel,
                    _ => Palette.Brass,
                },
                Sprite.Of("shop/recipe-offer-", offer.Value))),
    ];

    /// <summary>The barrier trophy keeps its own violet in every factory.</summary>
    public IReadOnlyList<TrophyOfferPackageSetting> TrophySettings { get; } =
    [
        .. Enum.GetValues<Trophy>().Select(trophy => trophy == Trophy.BarrierReduction
            ? new TrophyOfferPackageSetting(trophy, Sprite.Of("trophies/", trophy), Sprite.Of("trophies/", trophy), true, Palette.Violet,
                IsTimeLimited: false)
            : new TrophyOfferPackageSetting(trophy, Sprite.Of("trophies/", trophy), Sprite.Of("trophies/", trophy))),
    ];

    public IReadOnlyList<FactoryPanelSetting> FactoryPanelSettings { get; } =
    [
        new(Factory.GeneralFactory, Palette.Rose),
        new(Factory.AutomotiveFactory, Palette.Sky),
        new(Factory.ToyFactory, Palette.Ember),
        new(Factory.SportFactory, Palette.Leaf),
        new(Factory.MusicFactory, Palette.Teal),
        new(Factory.FurnitureFactory, Palette.Wood),
    ];

    /// <summary>The instant cash offers, which are paid with super cash rather than at the store.</summary>
    public static bool IsSuperCashPurchase(BundleId id) => id.IsInstantCashOffer();

    public OfferPackageConfig GetIapPackageSetting(BundleId id) =>
        id.IsTrophyOffer() ? GetTrophyOfferSetting(id) : GetRegularOfferSetting(id);

    public OfferPackageConfig GetRegularOfferSetting(BundleId id) =>
        IapPackageSettings.FirstOrDefault(setting => setting.BundleId == id)
        ?? throw new KeyNotFoundException($"Couldn't find offer config for {id}");

    /// <summary>Puts a trophy's look on the enamel of the factory that sells it, unless the trophy has its own.</summary>
    public OfferPackageConfig GetTrophyOfferSetting(BundleId id)
    {
        var trophy = TrophySettings.First(setting => setting.Trophy == IapUtil.GetTrophyFromIapPackageName(id));
        var factory = FactoryPanelSettings.First(setting => setting.Factory == IapUtil.GetFactoryFromTrophyOfferIapPackageName(id));
        return new(
            id,
            trophy.OverrideBackground ? trophy.Background ?? factory.Background : factory.Background,
            trophy.Icon,
            trophy.BubbleIcon,
            trophy.Banner,
            trophy.DescriptionTextColor,
            trophy.IsTimeLimited,
            trophy.IsLargeIcon,
            trophy.IsLargeDescription,
            trophy.HasDescription);
    }

    private static OfferPackageConfig Regular(BundleId id, Ramp background, Sprite icon) => new(id, background, icon, icon);
}
