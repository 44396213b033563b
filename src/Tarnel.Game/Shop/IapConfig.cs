using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.LimitedOffers;

namespace Tarnel.Game.Shop;

/// <summary>The shop's prices in super cash, and how long and how often its limited offers run.</summary>
public sealed class IapConfig : AbstractConfig
{
    public IReadOnlyList<InstantCashSetting> InstantCashSettings { get; init; } =
    [
        new(50, [0], "shop/duration-1"),
        new(200, [1], "shop/duration-2"),
        new(600, [2], "shop/duration-3"),
    ];

    /// <summary>What each factory's instant-cash offer costs. It pays what its items are worth, which is more.</summary>
    public IReadOnlyDictionary<LimitedOfferName, int> LimitedOfferInstantCashCosts { get; init; } =
        Enum.GetValues<LimitedOfferName>().ToDictionary(name => name, _ => 200);

    public double InstantCashOfferDurationInHours { get; init; } = 6;

    public double SuperCashOfferDurationInHours { get; init; } = 6;

    /// <summary>Odd, or the two offers would not take turns.</summary>
    public int InstantAndSuperCashOfferRhythmInDays { get; init; } = 1;

    public int TrophyOfferRhythmInDays { get; init; } = 2;

    /// <summary>The slot from which an event factory offers its starter package.</summary>
    public int EventIapPackageRequiredWorkstation { get; init; } = 4;

    /// <summary>The event packs of boosts, each with the picture of its bubble.</summary>
    public IReadOnlyList<EventBoostOfferSettings> EventBoostOfferSettings { get; init; } =
    [
        new(BundleId.Event_Boost_Offer_Food, "bubbles/event-boost-offer-food"),
        new(BundleId.Event_Boost_Offer_Space, "bubbles/event-boost-offer-space"),
        new(BundleId.Event_Boost_Offer_Medieval, "bubbles/event-boost-offer-medieval"),
    ];

    public int GetInstantCashOfferCost(BundleId bundle) => bundle.IsInstantCashOffer()
        ? LimitedOfferInstantCashCosts[LimitedOfferName.InstantCashofferGeneralFactory + (bundle - BundleId.F1_InstantCashOffer)]
        : throw new NotImplementedException("BundleId cannot be mapped to LimitedOfferName");
}

/// <summary>One tile of instant cash.</summary>
/// <param name="IconsIndexes">Which of the tile's cash icons it shows: the first is the smallest heap of coins.</param>
public sealed record InstantCashSetting(int SuperCashCost, IReadOnlyList<int> IconsIndexes, string DurationSprite, bool Enabled = true)
{
    /// <summary>How many cash icons a tile has to choose from.</summary>
    public const int IconCount = 3;

    /// <summary>A heap in the coins of the factory whose cash is sold, from 1 up.</summary>
    public static Sprite InstantCashPicture(int size, Factory factory) => Sprite.Of($"shop/instant-cash-{size}-", factory);
}

/// <summary>How an event's pack of boosts calls the player from the HUD.</summary>
public sealed record EventBoostOfferSettings(BundleId BundleId, Sprite BubbleIcon);
