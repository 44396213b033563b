using Tarnel.Game.Shop.Bundles;

namespace Tarnel.Game.Economy.Boosts.Offers;

/// <summary>The picture and the colour of one pack of boosts.</summary>
public sealed record ConsumableBoostOfferSettings(Sprite MainSprite, Ramp Background)
{
    /// <summary>
    /// The ground of the pill that tells what the pack is worth: the red of a deal, but plum on a pack that is red itself, where a red
    /// pill would not show and its words would float on the card.
    /// </summary>
    public Color Ribbon => Background == Palette.Brick ? Palette.Plum.Base : Palette.Brick.Base;
}

/// <summary>How the packs of boosts look, and when an event's pack shows itself.</summary>
public sealed class ConsumableBoostOfferConfig : AbstractConfig
{
    public IReadOnlyList<int> EventBoostIapPackageForceShowAtWorkstations { get; init; } = [7, 13];

    public ConsumableBoostOfferSettings GetConsumableBoostOfferSetting(BundleId id) => id switch
    {
        BundleId.Boost_Offer_Small => new("shop/boost-offer-small", Palette.Teal),
        BundleId.Boost_Offer_Medium => new("shop/boost-offer-medium", Palette.Sky),
        BundleId.Boost_Offer_Big => new("shop/boost-offer-big", Palette.Violet),
        BundleId.Event_Boost_Offer_Food => new("shop/boost-offer-medium", Palette.Ember),
        BundleId.Event_Boost_Offer_Space => new("shop/boost-offer-medium", Palette.Violet),
        BundleId.Event_Boost_Offer_Medieval => new("shop/boost-offer-medium", Palette.Brick),
        _ => throw new ArgumentException($"Setting for BundleId {id} is null."),
    };
}
