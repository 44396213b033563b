/*
 * Connects factories with the offers made for them. Research offers come from a table that is
 * searched by factory or, through a dictionary derived from it, by bundle id; starter packages and
 * instant-cash offers are chosen by switches. StoreBundlesFactory uses the table to register an
 * event factory's research offers, and BundleIdExtensions uses the dictionary to recognise them.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Shop.Bundles;

/// <summary>Ties the shop's offers to factories, trophies and research grades.</summary>
public static partial class IapUtil
{
    /// <summary>
    /// Must stay above UpgradeLevelOfferMap, whose initializer reads it. Row order is the order in
    /// which GetRecipeUpgradeBundleIdsForFactory returns a factory's grades.
    /// </summary>
    private static readonly (BundleId Id, Factory Factory, RecipeUpgradeLevel Level)[] ResearchOffers =
    [
        (BundleId.FE_Food_Bronze_RecipeUpgradeOffer, Factory.FoodEventFactory, RecipeUpgradeLevel.Bronze),
        (BundleId.FE_Food_Silver_RecipeUpgradeOffer, Factory.FoodEventFactory, RecipeUpgradeLevel.Silver),
        (BundleId.FE_Food_Gold_RecipeUpgradeOffer, Factory.FoodEventFactory, RecipeUpgradeLevel.Gold),
        (BundleId.FE_Space_Bronze_RecipeUpgradeOffer, Factory.SpaceEventFactory, RecipeUpgradeLevel.Bronze),
        (BundleId.FE_Space_Silver_RecipeUpgradeOffer, Factory.SpaceEventFactory, RecipeUpgradeLevel.Silver),
        (BundleId.FE_Space_Gold_RecipeUpgradeOffer, Factory.SpaceEventFactory, RecipeUpgradeLevel.Gold),
        (BundleId.FE_Medieval_Bronze_RecipeUpgradeOffer, Factory.MedievalEventFactory, RecipeUpgradeLevel.Bronze),
        (BundleId.FE_Medieval_Silver_RecipeUpgradeOffer, Factory.MedievalEventFactory, RecipeUpgradeLevel.Silver),
        (BundleId.FE_Medieval_Gold_RecipeUpgradeOffer, Factory.MedievalEventFactory, RecipeUpgradeLevel.Gold),
    ];

    /// <summary>
    /// Its keys define what IsRecipeUpgradeOffer accepts.
    /// </summary>
    public static IReadOnlyDictionary<BundleId, RecipeUpgradeLevel> UpgradeLevelOfferMap { get; } =
        ResearchOffers.ToDictionary(offer => offer.Id, offer => offer.Level);

    /// <summary>
    /// Throws KeyNotFoundException for any bundle that is not a research offer.
    /// </summary>
    public static RecipeUpgradeLevel GetUpgradeLevelFromIapPackageName(BundleId package) => UpgradeLevelOfferMap[package];

    /// <summary>Bronze, silver and gold in an event factory; none elsewhere.</summary>
    public static List<BundleId> GetRecipeUpgradeBundleIdsForFactory(Factory factory) =>
        [.. ResearchOffers.Where(offer => offer.Factory == factory).Select(offer => offer.Id)];

    /// <summary>
    /// Covers regular and event factories alike. A factory without an arm throws, so a new factory
    /// needs its own starter package here.
    /// </summary>
    public static BundleId GetStarterPackageBundleId(Factory factory) => factory switch
    {
        Factory.GeneralFactory => BundleId.F1_StarterPackage,
        Factory.AutomotiveFactory => BundleId.F2_StarterPackage,
        Factory.ToyFactory => BundleId.F3_StarterPackage,
        Factory.SportFactory => BundleId.F4_StarterPackage,
        Factory.MusicFactory => BundleId.F5_StarterPackage,
        Factory.FurnitureFactory => BundleId.F6_StarterPackage,
        Factory.FoodEventFactory => BundleId.FE_Food_StarterPackage,
        Factory.SpaceEventFactory => BundleId.FE_Space_StarterPackage,
        Factory.MedievalEventFactory => BundleId.FE_Medieval_StarterPackage,
        _ => throw new InvalidOperationException($"No BundleId available for factory: {factory}"),
    };

    /// <summary>
    /// GeneralFactory and the event factories share the F1 offer through the IsDefined arm, so this
    /// does not always reverse InstantCashFactory: FoodEventFactory gives F1, which leads back to
    /// GeneralFactory. A newly defined factory also gets F1 until it has its own arm; only
    /// undefined values throw.
    /// </summary>
    public static BundleId GetInstantCashOfferName(Factory factory) => factory switch
    {
        Factory.AutomotiveFactory => BundleId.F2_InstantCashOffer,
        Factory.ToyFactory => BundleId.F3_InstantCashOffer,
        Factory.SportFactory => BundleId.F4_InstantCashOffer,
        Factory.MusicFactory => BundleId.F5_InstantCashOffer,
        Factory.FurnitureFactory => BundleId.F6_InstantCashOffer,
        _ when Enum.IsDefined(factory) => BundleId.F1_InstantCashOffer,
        _ => throw new ArgumentOutOfRangeException(nameof(factory), factory, null),
    };
}
