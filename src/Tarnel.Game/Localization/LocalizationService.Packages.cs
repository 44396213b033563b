/*
 * Supplies the titles, descriptions and ribbons of shop packages, chosen by BundleId. The switches
 * try single ids first, then groups recognised by helpers such as IsInstantCashOffer, and the
 * title and description switches finally treat the id as a research offer through OfferedGrade.
 * IapProductName stands in front of IapPackageTitle and answers for the super cash, boost and
 * chest bundles before it falls back to it. Several groups are ranges of BundleId, so the order of
 * that enum's members decides which text a package gets. An id that has no text mostly ends in the
 * exception that NoPackageText builds.
 */
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.LimitedOffers;
using FactoryId = Tarnel.Game.Production.Factories.Factory;

namespace Tarnel.Game.Localization;

// The titles, descriptions and ribbons of the packages in the shop.
public static partial class LocalizationService
{
    /// <summary>
    /// Shown as the "times value" figure by both IapPackageRibbonText and LimitedOfferRibbonText.
    /// Like the two figures below, it is fixed text input and is not worked out from what a bundle
    /// contains, so a change to the contents does not change it.
    /// </summary>
    private const int StarterPackageValue = 4;
    private const int SuperCashOfferValue = 2;
    private const int InstantCashOfferPercent = 50;
    /// <summary>
    /// A raw factor, not a percentage; TrophyOfferDescription has it converted for display.
    /// </summary>
    private const double BarrierTrophyOfferFactor = 1.2;
    private const string EpicEffectColor = "#ff6bf4";

    /// <summary>
    /// The last arm asks for the grade that a research offer gives. An id outside the offer map has
    /// a null grade and throws, as does a grade other than bronze, silver or gold. Bundles named
    /// after their contents, such as the super cash ones, get their name in IapProductName.
    /// </summary>
    public static string IapPackageTitle(BundleId bundleId) => bundleId switch
    {
        BundleId.IdleCashClock => SalesModifierIapTitle(SalesModifierName.PermanentIdleCashBoost),
        BundleId.ProductionClock => SalesModifierIapTitle(SalesModifierName.PermanentSalesBoost),
        BundleId.F1_StarterPackage => Term(LocaKeys.StarterPackageTitle),
        BundleId.F2_StarterPackage => Term(LocaKeys.StarterPackageTransportFactoryTitle),
        BundleId.F3_StarterPackage => Term(LocaKeys.StarterPackageToyFactoryTitle),
        BundleId.F4_StarterPackage => Term(LocaKeys.StarterPackageSportFactoryTitle),
        BundleId.F5_StarterPackage => Term(LocaKeys.StarterPackageMusicFactoryTitle),
        BundleId.F6_StarterPackage => Term(LocaKeys.StarterPackageFurnitureFactoryTitle),
        BundleId.Small_SuperCashOffer => Term(LocaKeys.SmallSuperCashOfferTitle),
        _ when IsEventStarterPackage(bundleId) => Term(LocaKeys.EventFactoryBundleTitle),
        _ when IsInstantCashOffer(bundleId) => Term(LocaKeys.InstantCashOfferTitle),
        _ when IapUtil.IsTrophyOffer(bundleId) => TrophyOfferTitle(bundleId),
        _ => Term(OfferedGrade(bundleId) switch
        {
            RecipeUpgradeLevel.Bronze => LocaKeys.RecipeUpgradeTitleBronze,
            RecipeUpgradeLevel.Silver => LocaKeys.RecipeUpgradeTitleSilver,
            RecipeUpgradeLevel.Gold => LocaKeys.RecipeUpgradeTitleGold,
            _ => throw NoPackageText("title", bundleId),
        }),
    };

    /// <summary>The name that the shop gives a package, which the store's checkout shows too.</summary>
    public static string IapProductName(BundleModel bundle) => bundle.Id switch
    {
        >= BundleId.SuperCashBundleSmall and <= BundleId.SuperCashBundleSafe
            or BundleId.Medium_SuperCashOffer or BundleId.Big_SuperCashOffer
            => SuperCashAmountWithLabel(bundle.GetAmountOfType(RewardType.SuperCash)),
        BundleId.Event_Boost_Offer_Food or BundleId.Event_Boost_Offer_Space or BundleId.Event_Boost_Offer_Medieval
            or >= BundleId.Boost_Offer_Small and <= BundleId.Boost_Offer_Big => BoostOfferName(bundle.Id),
        BundleId.Chest_Offer_Thunder => ThunderChestOfferTitle(),
        _ => IapPackageTitle(bundle.Id),
    };

    /// <summary>
    /// The super cash bundles from Small to Safe have no description and return an empty text
    /// instead of throwing. The first factory's starter package has a text of its own, while the
    /// other five share one sentence that takes the factory's name. Whatever is left is taken for a
    /// research offer, and RecipeUpgradeOfferDescription throws if it is not one.
    /// </summary>
    public static string IapPackageDescription(BundleId bundleId) => bundleId switch
    {
        BundleId.IdleCashClock => SalesModifierIapDescription(SalesModifierName.PermanentIdleCashBoost),
        BundleId.ProductionClock => SalesModifierIapDescription(SalesModifierName.PermanentSalesBoost),
        >= BundleId.SuperCashBundleSmall and <= BundleId.SuperCashBundleSafe => string.Empty,
        BundleId.F1_StarterPackage => Term(LocaKeys.StarterPackageDescription),
        BundleId.F2_StarterPackage => StarterPackageDescription(FactoryId.AutomotiveFactory),
        BundleId.F3_StarterPackage => StarterPackageDescription(FactoryId.ToyFactory),
        BundleId.F4_StarterPackage => StarterPackageDescription(FactoryId.SportFactory),
        BundleId.F5_StarterPackage => StarterPackageDescription(FactoryId.MusicFactory),
        BundleId.F6_StarterPackage => StarterPackageDescription(FactoryId.FurnitureFactory),
        BundleId.Small_SuperCashOffer => Term(LocaKeys.SmallSuperCashOfferDescription),
        _ when IsEventStarterPackage(bundleId) => Term(LocaKeys.EventStarterDescription),
        _ when IsInstantCashOffer(bundleId) => Term(LocaKeys.InstantCashOfferDescription),
        _ when IapUtil.IsTrophyOffer(bundleId) => TrophyOfferDescription(bundleId),
        _ => RecipeUpgradeOfferDescription(bundleId),
    };

    /// <summary>
    /// The Medium and Safe bundles are matched before the range that ends at
    /// SuperCashBundleSuitcase, so they keep their own tags wherever the range lies. An id that no
    /// arm matches throws, so callers should ask just for packages that carry a ribbon.
    /// </summary>
    public static string IapPackageRibbonText(BundleId bundleId) => bundleId switch
    {
        BundleId.SuperCashBundleMedium => Term(LocaKeys.MostPopularTag),
        BundleId.SuperCashBundleSafe => Term(LocaKeys.BestValueTag),
        >= BundleId.IdleCashClock and <= BundleId.SuperCashBundleSuitcase => Term(LocaKeys.BestDealTag),
        (>= BundleId.F1_StarterPackage and <= BundleId.F4_StarterPackage) or BundleId.F5_StarterPackage or BundleId.F6_StarterPackage =>
            Format(LocaKeys.TimesValueTag, StarterPackageValue),
        BundleId.Small_SuperCashOffer => Term(LocaKeys.TimedOfferTag),
        _ when IsInstantCashOffer(bundleId) || IapUtil.IsTrophyOffer(bundleId) => Term(LocaKeys.TimedOfferTag),
        _ => throw NoPackageText("desciption", bundleId),
    };

    /// <summary>
    /// Covers the two permanent boosts that are sold as packages. The other modifiers have a name
    /// in GetSalesModifierName but no shop text, and throw here.
    /// </summary>
    public static string SalesModifierIapTitle(SalesModifierName iap) => iap switch
    {
        SalesModifierName.PermanentSalesBoost => Term(LocaKeys.PermanentSalesBoostIapTitle),
        SalesModifierName.PermanentIdleCashBoost => Term(LocaKeys.PermanentIdleCashBoostIapTitle),
        _ => throw new Exception($"No title localization available for IAP: {iap}"),
    };

    public static string SalesModifierIapDescription(SalesModifierName iap) => iap switch
    {
        SalesModifierName.PermanentSalesBoost => Term(LocaKeys.PermanentSalesBoostIapDescription),
        SalesModifierName.PermanentIdleCashBoost => Term(LocaKeys.PermanentIdleCashBoostIapDescription),
        _ => throw new Exception($"No desciption localization available for IAP: {iap}"),
    };

    /// <summary>The categories that give a text between "##" marks have no limited offers.</summary>
    public static string LimitedOfferRibbonText(BundleCategory bundleCategory, BundleId bundleId) => bundleCategory switch
    {
        BundleCategory.EventOffers => GetRecipeUpgradeRibbonText(bundleId),
        BundleCategory.SpecialOffers => Format(LocaKeys.TimesValueTag, StarterPackageValue),
        BundleCategory.SuperCash => Format(LocaKeys.SuperCashOfferRibbon, SuperCashOfferValue),
        BundleCategory.Trophies => Term(LocaKeys.BestDealTag),
        BundleCategory.InstantCash => Format(LocaKeys.InstantCashOfferRibbon, InstantCashOfferPercent),
        BundleCategory.Boosts => "## Best Boosts ##",
        BundleCategory.SuperWorkers => "## Best SW ##",
        BundleCategory.SkillPoints => "## Best SP ##",
        BundleCategory.Other => "## Other ##",
        _ => throw new ArgumentOutOfRangeException(
            nameof(bundleCategory), bundleCategory, $"No Loca for Ribbon for Category {bundleCategory}"),
    };

    public static string GetLimitedOfferName(LimitedOfferName limitedOfferName) => $"LocalizedName: {limitedOfferName}";

    public static string GetLimitedOfferDescription(LimitedOfferName limitedOfferName) => $"LocalizedDescription: {limitedOfferName}";

    /// <summary>
    /// Lists the ids one by one, so a new event's starter package must be added here to get its
    /// title and description.
    /// </summary>
    private static bool IsEventStarterPackage(BundleId bundleId) =>
        bundleId is BundleId.FE_Food_StarterPackage or BundleId.FE_Space_StarterPackage or BundleId.FE_Medieval_StarterPackage;

    /// <summary>
    /// Takes in whatever BundleId declares between the two ends, so a member placed among them
    /// would count as an instant cash offer too.
    /// </summary>
    private static bool IsInstantCashOffer(BundleId bundleId) =>
        bundleId is >= BundleId.F1_InstantCashOffer and <= BundleId.F6_InstantCashOffer;

    /// <summary>
    /// Serves the packages of the second to the sixth factory, which differ in nothing but the name
    /// inserted.
    /// </summary>
    private static string StarterPackageDescription(Factory factory) =>
        Format(LocaKeys.StarterPackageFactorySpecificDescription, Factory(factory));

    /// <summary>
    /// Six trophies share two titles, one for the warehouse and one for the market, and the barrier
    /// trophy has the epic title. The trophy is read from the package id, so the id must belong to
    /// a trophy offer; both callers' switches check that with IsTrophyOffer first or go through
    /// IapPackageTitle.
    /// </summary>
    private static string TrophyOfferTitle(BundleId bundleId) => Term(IapUtil.GetTrophyFromIapPackageName(bundleId) switch
    {
        Trophy.WarehouseCapacity or Trophy.WarehouseLoadingSpeed or Trophy.WarehouseWalkingSpeed => LocaKeys.WarehouseTrophyOfferTitle,
        Trophy.MarketCapacity or Trophy.MarketLoadingSpeed or Trophy.MarketWalkingSpeed => LocaKeys.MarketTrophyOfferTitle,
        Trophy.BarrierReduction => LocaKeys.EpicTrophyOfferTitle,
        _ => throw NoPackageText("title", bundleId),
    });

    private static string TrophyOfferDescription(BundleId bundleId)
    {
        var trophy = IapUtil.GetTrophyFromIapPackageName(bundleId);
        // The key below is put together from the trophy instead of being picked from a list, so
        // trophies without an offer are turned away here first. The list matches the arms of
        // TrophyOfferTitle, and a trophy added to one belongs in the other.
        if (trophy is not (Trophy.WarehouseCapacity or Trophy.WarehouseLoadingSpeed or Trophy.WarehouseWalkingSpeed
            or Trophy.MarketCapacity or Trophy.MarketLoadingSpeed or Trophy.MarketWalkingSpeed or Trophy.BarrierReduction))
        {
            throw NoPackageText("desciption", bundleId);
        }

        var key = TrophyKey(trophy, "TrophyOfferDescription");
        var factory = Factory(IapUtil.GetFactoryFromTrophyOfferIapPackageName(bundleId));
        // The barrier text takes a second value, the effect in the epic colour; the other texts
        // take the factory's name alone.
        return trophy == Trophy.BarrierReduction
            ? Format(key, factory, TrophySecondaryEffectPercentageFromRaw(BarrierTrophyOfferFactor, false).Colorize(EpicEffectColor))
            : Format(key, factory);
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write "throw" inside a
    /// switch arm or after "??", where an expression is needed.
    /// </summary>
    private static Exception NoPackageText(string part, BundleId bundleId) =>
        new($"No package {part} localization available for IAP Package: {bundleId}");
}
