/*
 * Keeps one table of trophy offers and derives from it, once at type initialization, the lookups
 * by bundle id and by factory. The query methods read those lookups or scan the table, so a new
 * offer is added by a single row. Static initializers run in textual order within a file, so the
 * table must stay above the properties built from it. The order between the files of a partial
 * class is not defined, so no initializer here may read a static field of the other one.
 */
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Shop.Bundles;

// The trophy offers: seven in each regular factory.
public static partial class IapUtil
{
    /// <summary>
    /// Six factories with seven trophies each make 42 rows. Row order is kept in the lists per
    /// factory. An id may occur only once and a factory may have only one BarrierReduction row, or
    /// building the dictionaries throws and IapUtil becomes unusable as a whole.
    /// </summary>
    private static readonly (BundleId Id, Factory Factory, Trophy Trophy)[] TrophyOffers =
    [
        (BundleId.F1_WarehouseCapacity_TrophyOffer, Factory.GeneralFactory, Trophy.WarehouseCapacity),
        (BundleId.F1_MarketCapacity_TrophyOffer, Factory.GeneralFactory, Trophy.MarketCapacity),
        (BundleId.F1_WarehouseLoadingSpeedTrophyOffer, Factory.GeneralFactory, Trophy.WarehouseLoadingSpeed),
        (BundleId.F1_MarketLoadingSpeed_TrophyOffer, Factory.GeneralFactory, Trophy.MarketLoadingSpeed),
        (BundleId.F1_WarehouseWalkingSpeed_TrophyOffer, Factory.GeneralFactory, Trophy.WarehouseWalkingSpeed),
        (BundleId.F1_MarketWalkingSpeed_TrophyOffer, Factory.GeneralFactory, Trophy.MarketWalkingSpeed),
        (BundleId.F1_BarrierReduce_TrophyOffer, Factory.GeneralFactory, Trophy.BarrierReduction),
        (BundleId.F2_WarehouseCapacity_TrophyOffer, Factory.AutomotiveFactory, Trophy.WarehouseCapacity),
        (BundleId.F2_MarketCapacity_TrophyOffer, Factory.AutomotiveFactory, Trophy.MarketCapacity),
        (BundleId.F2_WarehouseLoadingSpeed_TrophyOffer, Factory.AutomotiveFactory, Trophy.WarehouseLoadingSpeed),
        (BundleId.F2_MarketLoadingSpeed_TrophyOffer, Factory.AutomotiveFactory, Trophy.MarketLoadingSpeed),
        (BundleId.F2_WarehouseWalkingSpeed_TrophyOffer, Factory.AutomotiveFactory, Trophy.WarehouseWalkingSpeed),
        (BundleId.F2_MarketWalkingSpeed_TrophyOffer, Factory.AutomotiveFactory, Trophy.MarketWalkingSpeed),
        (BundleId.F2_BarrierReduce_TrophyOffer, Factory.AutomotiveFactory, Trophy.BarrierReduction),
        (BundleId.F3_WarehouseCapacity_TrophyOffer, Factory.ToyFactory, Trophy.WarehouseCapacity),
        (BundleId.F3_MarketCapacity_TrophyOffer, Factory.ToyFactory, Trophy.MarketCapacity),
        (BundleId.F3_WarehouseLoadingSpeed_TrophyOffer, Factory.ToyFactory, Trophy.WarehouseLoadingSpeed),
        (BundleId.F3_MarketLoadingSpeed_TrophyOffer, Factory.ToyFactory, Trophy.MarketLoadingSpeed),
        (BundleId.F3_WarehouseWalkingSpeed_TrophyOffer, Factory.ToyFactory, Trophy.WarehouseWalkingSpeed),
        (BundleId.F3_MarketWalkingSpeed_TrophyOffer, Factory.ToyFactory, Trophy.MarketWalkingSpeed),
        (BundleId.F3_BarrierReduce_TrophyOffer, Factory.ToyFactory, Trophy.BarrierReduction),
        (BundleId.F4_WarehouseCapacity_TrophyOffer, Factory.SportFactory, Trophy.WarehouseCapacity),
        (BundleId.F4_MarketCapacity_TrophyOffer, Factory.SportFactory, Trophy.MarketCapacity),
        (BundleId.F4_WarehouseLoadingSpeed_TrophyOffer, Factory.SportFactory, Trophy.WarehouseLoadingSpeed),
        (BundleId.F4_MarketLoadingSpeed_TrophyOffer, Factory.SportFactory, Trophy.MarketLoadingSpeed),
        (BundleId.F4_WarehouseWalkingSpeed_TrophyOffer, Factory.SportFactory, Trophy.WarehouseWalkingSpeed),
        (BundleId.F4_MarketWalkingSpeed_TrophyOffer, Factory.SportFactory, Trophy.MarketWalkingSpeed),
        (BundleId.F4_BarrierReduce_TrophyOffer, Factory.SportFactory, Trophy.BarrierReduction),
        (BundleId.F5_WarehouseCapacity_TrophyOffer, Factory.MusicFactory, Trophy.WarehouseCapacity),
        (BundleId.F5_MarketCapacity_TrophyOffer, Factory.MusicFactory, Trophy.MarketCapacity),
        (BundleId.F5_WarehouseLoadingSpeed_TrophyOffer, Factory.MusicFactory, Trophy.WarehouseLoadingSpeed),
        (BundleId.F5_MarketLoadingSpeed_TrophyOffer, Factory.MusicFactory, Trophy.MarketLoadingSpeed),
        (BundleId.F5_WarehouseWalkingSpeed_TrophyOffer, Factory.MusicFactory, Trophy.WarehouseWalkingSpeed),
        (BundleId.F5_MarketWalkingSpeed_TrophyOffer, Factory.MusicFactory, Trophy.MarketWalkingSpeed),
        (BundleId.F5_BarrierReduce_TrophyOffer, Factory.MusicFactory, Trophy.BarrierReduction),
        (BundleId.F6_WarehouseCapacity_TrophyOffer, Factory.FurnitureFactory, Trophy.WarehouseCapacity),
        (BundleId.F6_MarketCapacity_TrophyOffer, Factory.FurnitureFactory, Trophy.MarketCapacity),
        (BundleId.F6_WarehouseLoadingSpeed_TrophyOffer, Factory.FurnitureFactory, Trophy.WarehouseLoadingSpeed),
        (BundleId.F6_MarketLoadingSpeed_TrophyOffer, Factory.FurnitureFactory, Trophy.MarketLoadingSpeed),
        (BundleId.F6_WarehouseWalkingSpeed_TrophyOffer, Factory.FurnitureFactory, Trophy.WarehouseWalkingSpeed),
        (BundleId.F6_MarketWalkingSpeed_TrophyOffer, Factory.FurnitureFactory, Trophy.MarketWalkingSpeed),
        (BundleId.F6_BarrierReduce_TrophyOffer, Factory.FurnitureFactory, Trophy.BarrierReduction),
    ];

    /// <summary>
    /// Doubles as the membership test for trophy offers, through IsTrophyOffer.
    /// </summary>
    public static IReadOnlyDictionary<BundleId, Trophy> TrophyOfferMap { get; } =
        TrophyOffers.ToDictionary(offer => offer.Id, offer => offer.Trophy);

    /// <summary>
    /// Each regular factory maps to its seven offers in table order. Event factories have no key,
    /// so indexing with one throws; use TryGetValue where the factory may be an event factory.
    /// </summary>
    public static IReadOnlyDictionary<Factory, IReadOnlyList<BundleId>> TrophyOffersByFactory { get; } = ByFactory(_ => true);

    /// <summary>The offers that take turns as limited offers: all but the barrier trophy's.</summary>
    public static IReadOnlyDictionary<Factory, IReadOnlyList<BundleId>> TrophyLimitedOffersByFactory { get; } =
        ByFactory(trophy => trophy != Trophy.BarrierReduction);

    /// <summary>
    /// Holds the one offer per factory that TrophyLimitedOffersByFactory leaves out, so the two
    /// together cover the whole table.
    /// </summary>
    public static IReadOnlyDictionary<Factory, BundleId> BarrierTrophyOffersByFactory { get; } =
        TrophyOffers.Where(offer => offer.Trophy == Trophy.BarrierReduction).ToDictionary(offer => offer.Factory, offer => offer.Id);

    /// <summary>
    /// One entry per offer, not per trophy: six trophies in six factories give 36 entries, with
    /// each trophy occurring six times. Call Distinct where a plain set of trophies is wanted.
    /// </summary>
    public static IReadOnlyList<Trophy> TrophiesInLimitedOffers { get; } =
        [.. TrophyOffers.Select(offer => offer.Trophy).Where(trophy => trophy != Trophy.BarrierReduction)];

    /// <summary>
    /// Backs the extension method of the same name, by which BundleProcessorFactory picks the
    /// processor for a one-time bundle.
    /// </summary>
    public static bool IsTrophyOffer(BundleId package) => TrophyOfferMap.ContainsKey(package);

    /// <summary>
    /// Throws KeyNotFoundException for an id that is no trophy offer, so check with IsTrophyOffer
    /// first.
    /// </summary>
    public static Trophy GetTrophyFromIapPackageName(BundleId package) => TrophyOfferMap[package];

    /// <summary>
    /// The check up front gives a telling exception for other ids and ensures that First finds a
    /// row. F3_MarketCapacity_TrophyOffer, for example, gives ToyFactory.
    /// </summary>
    public static Factory GetFactoryFromTrophyOfferIapPackageName(BundleId package) => IsTrophyOffer(package)
        ? TrophyOffers.First(offer => offer.Id == package).Factory
        : throw new ArgumentOutOfRangeException(nameof(package), "Only works for trophy IAP packages");

    /// <summary>
    /// Filters before grouping, so a factory whose offers were all left out would get no key
    /// instead of an empty list. GroupBy keeps table order within a group: GeneralFactory gets
    /// seven ids when all are included, and six without BarrierReduction. It runs during type
    /// initialization and reads TrophyOffers, which must be set by then.
    /// </summary>
    private static Dictionary<Factory, IReadOnlyList<BundleId>> ByFactory(Func<Trophy, bool> include) => TrophyOffers
        .Where(offer => include(offer.Trophy))
        .GroupBy(offer => offer.Factory, offer => offer.Id)
        .ToDictionary(offers => offers.Key, IReadOnlyList<BundleId> (offers) => [.. offers]);
}
