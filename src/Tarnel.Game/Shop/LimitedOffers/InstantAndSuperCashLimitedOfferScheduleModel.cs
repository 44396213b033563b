/*
 * Alternates two choosers under one pair of timestamps, so super cash and instant cash never run
 * side by side. The base class asks for the day's type, then whether its chooser has an offer and
 * whether the day is in the rhythm. If the day's chooser has nothing, the other kind does not step
 * in.
 */
using Tarnel.Game.Savegame.Records.Shop;
using Tarnel.Game.Shop.LimitedOffers.Choosers;

namespace Tarnel.Game.Shop.LimitedOffers;

/// <summary>Offers super cash on the even days of a savegame's life and instant cash on the odd ones.</summary>
public sealed class InstantAndSuperCashLimitedOfferScheduleModel(
    LimitedOfferSavegame savegame,
    IReadOnlyReactiveProperty<DateTime> createdAt,
    IOfferChooser superCash,
    IOfferChooser instantCash,
    int rhythmInDays)
    : AbstractLimitedOfferScheduleModel(savegame.OfferStartTimeInTicks, savegame.OfferExpirationTimeInTicks, createdAt)
{
    protected override IReadOnlyCollection<LimitedOfferType> ScheduledOfferTypes { get; } =
        [LimitedOfferType.InstantCash, LimitedOfferType.SuperCash];

    protected override LimitedOfferType GetCurrentOfferType(DateTime now)
    {
        // The creation time is relabelled as UTC, which leaves its hours alone, and then
        // converted, so that days change at local midnight. Created at 23:30 UTC on the 1st, at
        // two hours ahead, the savegame has its day 0 on the 2nd.
        var created = TimeZoneInfo.ConvertTimeFromUtc(
            DateTime.SpecifyKind(ReferenceDate, DateTimeKind.Utc), Stage.Current.Clock.LocalTimeZone);
        return int.IsEvenInteger((now.Date - created.Date).Days) ? LimitedOfferType.SuperCash : LimitedOfferType.InstantCash;
    }

    protected override IOfferChooser GetChooser(LimitedOfferType type) => type == LimitedOfferType.SuperCash ? superCash : instantCash;

    /// <summary>
    /// A rhythm of 3 allows offers on days 0, 3 and 6 after the reference date; a rhythm of 0 would
    /// throw.
    /// </summary>
    protected override bool GetIsDayWithScheduledOffer(DateTime now) => IsInRhythm(now, rhythmInDays);
}
