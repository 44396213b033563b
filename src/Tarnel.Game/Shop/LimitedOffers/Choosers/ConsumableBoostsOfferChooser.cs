/*
 * Keeps no record of purchases: a sale simply ends the running offer, and an offer that began
 * today and is over counts as bought. The schedule writes the same two timestamps when it starts
 * an offer.
 */
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Savegame.Records.Economy;
using Tarnel.Game.Shop.Bundles;

namespace Tarnel.Game.Shop.LimitedOffers.Choosers;

/// <summary>One bundle of boosts, sold once a day to a player who has used a boost.</summary>
public sealed class ConsumableBoostsOfferChooser(
    BundleId bundle, ConsumableBoostLimitedOfferSavegame savegame, ITutorialModel useBoostTutorial)
    : IOfferChooser
{
    /// <summary>
    /// The schedule cuts this off just before midnight, so the offer lasts for the rest of its day.
    /// </summary>
    private const double OfferDurationInHours = 24;

    public BundleId GetOffer() => bundle;

    public bool HasOffer() => useBoostTutorial.CurrentState.Value == TutorialState.AfterTutorial && !AlreadyBought();

    /// <summary>
    /// An offer that began today at 09:00 and was bought at 10:00 counts as bought until midnight,
    /// when the start date no longer matches.
    /// </summary>
    public bool AlreadyBought() => savegame.OfferStartTimedSavegame.ExpirationTime.Value.Date == TimeService.Now.Date
        && savegame.OfferExpirationTimedSavegame.ExpirationTime.Value <= TimeService.Now;

    public void SetBought() => savegame.OfferExpirationTimedSavegame.ExpirationTime.SetValueAndForceNotify(TimeService.Now);

    public double GetOfferDurationInHours() => OfferDurationInHours;
}
