/*
 * Decides from the open factory's last purchase whether instant cash can be offered, while the
 * unlocking looks at the tutorial or the first factory's prestige. SetBought stamps the time that
 * AlreadyBought measures from.
 */
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Game.Shop.Bundles;

namespace Tarnel.Game.Shop.LimitedOffers.Choosers;

/// <summary>A factory's instant-cash offer, sold at most once in a day.</summary>
public sealed class InstantCashOfferChooser(
    FactorySavegame factory, FactorySavegame firstFactory, AllTutorialsSavegame tutorials, IapConfig config)
    : IOfferChooser
{
    private bool IsUnlocked => tutorials.UnlockSuperCashFeaturesTutorialSavegame.TutorialState.Value == TutorialState.AfterTutorial
        || firstFactory.PrestigeSavegame.PrestigeOwnershipSavegame.IsPurchased.Value;

    public BundleId GetOffer() => IapUtil.GetInstantCashOfferName(factory.Factory.Value);

    public bool HasOffer() => IsUnlocked && !AlreadyBought();

    /// <summary>
    /// A sliding 24 hours and not a calendar day: after a purchase at 15:00 the offer stays away
    /// until just after 15:00 on the next day.
    /// </summary>
    public bool AlreadyBought() => (TimeService.Now - factory.InstantCashOfferLastBoughtSavegame.ExpirationTime.Value).TotalDays <= 1;

    public void SetBought() => factory.InstantCashOfferLastBoughtSavegame.ExpirationTime.Value = TimeService.Now;

    public double GetOfferDurationInHours() => config.InstantCashOfferDurationInHours;
}
