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

    /// <summary>
    /// What the offer's panel lists: the strongest boost first, then currency, then the rest; items that rank alike keep the
    /// bundle's order.
    /// </summary>
    public IEnumerable<AbstractItemModel> Rows => Product.Bundle.Items.OrderByDescending(RowRank);

    public double SuperCash => Product.Bundle.GetAmountOfType(RewardType.SuperCash);

    public double? SecondsLeft => Scheduler?.CurrentOfferTimeLeft.Value.TotalSeconds;

    /// <summary>Fires at once, and then as the offer's time runs down.</summary>
    public IObservable<Unit> Ticks => Scheduler?.CurrentOfferTimeLeft.AsUnit() ?? Observable.Return(Unit.Default);

    private static int RowRank(AbstractItemModel item) => item switch
    {
        ConsumableBoostItemModel boost => (int)boost.ConsumableBoostType,
        CurrencyItemModel => 0,
        PermanentSalesModifierItemModel or TrophyItemModel or RecipeUpgradeItemModel or SkillItemModel => -1,
        _ => throw new ArgumentOutOfRangeException(nameof(item), item.ItemType, "A pack of boosts holds no such item"),
    };
}
