/*
 * Narrows the base schedule to a single kind of offer, so the type and the chooser are the same at
 * any time. The weekday alone sets the offer days; the reference date plays no part in them, but a
 * change of it still restarts the schedule.
 */
using Tarnel.Game.Savegame.Records.Economy;
using Tarnel.Game.Shop.LimitedOffers.Choosers;

namespace Tarnel.Game.Shop.LimitedOffers;

/// <summary>Offers one bundle of boosts on Mondays and Fridays.</summary>
public sealed class ConsumableBoostOfferSchedulerModel(
    ConsumableBoostLimitedOfferSavegame savegame, IReadOnlyReactiveProperty<DateTime> createdAt, IOfferChooser chooser)
    : AbstractLimitedOfferScheduleModel(savegame.OfferStartTimedSavegame, savegame.OfferExpirationTimedSavegame, createdAt)
{
    protected override IReadOnlyCollection<LimitedOfferType> ScheduledOfferTypes { get; } = [LimitedOfferType.ConsumableBoosts];

    protected override LimitedOfferType GetCurrentOfferType(DateTime now) => LimitedOfferType.ConsumableBoosts;

    protected override IOfferChooser GetChooser(LimitedOfferType type) => chooser;

    /// <summary>
    /// Reached only if the last offer has ended and began on an earlier date, so an offer bought on
    /// Monday next returns on Friday.
    /// </summary>
    protected override bool GetIsDayWithScheduledOffer(DateTime now) => now.DayOfWeek is DayOfWeek.Monday or DayOfWeek.Friday;
}
