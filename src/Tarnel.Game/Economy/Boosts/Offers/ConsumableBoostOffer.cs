using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Availability;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Shop.LimitedOffers;
using Tarnel.Game.Shop.Purchases;

namespace Tarnel.Game.Economy.Boosts.Offers;

/// <summary>A pack of boosts in the store. An event's pack has no schedule: it stays until it is bought.</summary>
public sealed record ConsumableBoostOffer(
    IapPurchaseModel Product, IapPackageAvailabilityModel Availability, ConsumableBoostOfferSchedulerModel? Scheduler)
{
    public BundleId Id => Product.Identifier;

    /// <summary>The most valuable kind first.</summary>
    public IEnumerable<ConsumableBoostItemModel> Boosts =>
        Product.Bundle.Items.OfType<ConsumableBoostItemModel>().OrderByDescending(item => item.ConsumableBoostType);

    public double SuperCash => Product.Bundle.GetAmountOfType(RewardType.SuperCash);

    public double? SecondsLeft => Scheduler?.CurrentOfferTimeLeft.Value.TotalSeconds;

    /// <summary>Fires at once, and then as the offer's time runs down.</summary>
    public IObservable<Unit> Ticks => Scheduler?.CurrentOfferTimeLeft.AsUnit() ?? Observable.Return(Unit.Default);
}
