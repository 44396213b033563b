using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Shop.Bundles;

namespace Tarnel.Game.Shop.Offers;

/// <summary>The picture and the enamel of a bundle's card.</summary>
public sealed record OfferPackageConfig(Sprite Icon, Ramp Background);

/// <summary>How each bundle looks.</summary>
public sealed class OffersConfig : AbstractConfig
{
    public OfferPackageConfig GetIapPackageSetting(BundleId id) => id switch
    {
        BundleId.IdleCashClock => new("shop/booster-1", Palette.Teal),
        BundleId.ProductionClock => new("shop/booster-2", Palette.Teal),
        >= BundleId.SuperCashBundleSmall and <= BundleId.SuperCashBundleSafe =>
            new($"shop/super-cash-{id - BundleId.SuperCashBundleSmall + 1}", Palette.Sky),
        _ when id.IsRegularStarterPackage() => new("shop/starter-package", Palette.Teal),
        _ when id.IsEventFactoryStarterPackageOffer() => new("icons/gift", Palette.Teal),
        _ when id.IsSuperCashOffer() => new("shop/super-cash-4", Palette.Ember),
        _ when id.IsInstantCashOffer() => new("shop/cash-3", Palette.Teal),
        _ when id.IsTrophyOffer() => GetTrophyOfferSetting(IapUtil.GetTrophyFromIapPackageName(id)),
        _ when id.IsRecipeUpgradeOffer() => IapUtil.GetUpgradeLevelFromIapPackageName(id) switch
        {
            RecipeUpgradeLevel.Bronze => new("shop/recipe-offer-bronze", Palette.Wood),
            RecipeUpgradeLevel.Silver => new("shop/recipe-offer-silver", Palette.Steel),
            _ => new("shop/recipe-offer-gold", Palette.Brass),
        },
        _ => throw new KeyNotFoundException($"Couldn't find offer config for {id}"),
    };

    private static OfferPackageConfig GetTrophyOfferSetting(Trophy trophy) =>
        new(Sprite.Of("trophies/", trophy), trophy == Trophy.BarrierReduction ? Palette.Violet : Palette.Rose);
}
