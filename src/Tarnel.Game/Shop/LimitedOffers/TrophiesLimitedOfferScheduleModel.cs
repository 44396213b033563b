using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.LimitedOffers.Choosers;

namespace Tarnel.Game.Shop.LimitedOffers;

/// <summary>Offers a factory's trophies on the day of its last prestige and every few days after.</summary>
public sealed class TrophiesLimitedOfferScheduleModel(FactorySavegame savegame, TrophiesOfferChooser chooser, int rhythmInDays)
    : AbstractLimitedOfferScheduleModel(
        savegame.TrophyOfferStartTimeInTicks, savegame.TrophyOfferExpirationTime, savegame.LastPrestigeTimeStamp.ExpirationTime)
{
    private const BundleId Placeholder = BundleId.F1_MarketCapacity_TrophyOffer;

    /// <summary>The bundle on offer, or some trophy offer to dress a hidden card in while there is none.</summary>
    public BundleId OfferOrPlaceholder => chooser.HasOffer() ? chooser.GetOffer() : Placeholder;

    /// <summary>
    /// The bundle of the prestige screen's card: the trophy whose turn it is, and the placeholder only once the player has learnt to
    /// upgrade trophies and none is on offer, or when no trophy is left to offer.
    /// </summary>
    public BundleId GetValidIapPackageName(TutorialSavegame upgradeTrophyTutorial) =>
        (upgradeTrophyTutorial.TutorialState.Value == TutorialState.AfterTutorial && !chooser.HasOffer()) || chooser.IsSoldOut()
            ? Placeholder
            : chooser.GetOffer();

    protected override IReadOnlyCollection<LimitedOfferType> ScheduledOfferTypes { get; } = [LimitedOfferType.Trophies];

    protected override LimitedOfferType GetCurrentOfferType(DateTime now) => LimitedOfferType.Trophies;

    protected override IOfferChooser GetChooser(LimitedOfferType type) => chooser;

    protected override bool GetIsDayWithScheduledOffer(DateTime now) => IsInRhythm(now, rhythmInDays);
}
