using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.LimitedOffers.Choosers;

namespace Tarnel.Game.Shop.LimitedOffers;

/// <summary>Offers a factory's trophies on the day of its last prestige and every few days after.</summary>
public sealed class TrophiesLimitedOfferScheduleModel(FactorySavegame savegame, TrophiesOfferChooser chooser, int rhythmInDays)
    : AbstractLimitedOfferScheduleModel(
        savegame.TrophyOfferStartTimeInTicks, savegame.TrophyOfferExpirationTime, savegame.LastPrestigeTimeStamp.ExpirationTime)
{
    /// <summary>The bundle on offer, or some trophy offer to dress a hidden card in while there is none.</summary>
    public BundleId OfferOrPlaceholder => chooser.HasOffer() ? chooser.GetOffer() : BundleId.F1_MarketCapacity_TrophyOffer;

    protected override LimitedOfferType GetCurrentOfferType(DateTime now) => LimitedOfferType.Trophies;

    protected override IOfferChooser GetChooser(LimitedOfferType type) => chooser;

    protected override bool GetIsDayWithScheduledOffer(DateTime now) => IsInRhythm(now, rhythmInDays);
}
