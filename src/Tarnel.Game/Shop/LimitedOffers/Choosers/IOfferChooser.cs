using Tarnel.Game.Shop.Bundles;

namespace Tarnel.Game.Shop.LimitedOffers.Choosers;

/// <summary>Tells a schedule what one kind of limited offer sells, and whether the player may have it at all.</summary>
public interface IOfferChooser
{
    /// <summary>Ask only while <see cref="HasOffer"/>.</summary>
    BundleId GetOffer();

    bool HasOffer();

    bool AlreadyBought();

    void SetBought();

    double GetOfferDurationInHours();

    /// <summary>A new offer has replaced the last one.</summary>
    void OnOfferExpired()
    {
    }
}
