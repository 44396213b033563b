using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.InstantCash;
using Tarnel.Game.Shop.LimitedOffers;

namespace Tarnel.Game.Shop.Offers;

/// <summary>A bundle as a card sells it.</summary>
/// <param name="Bundle">What is sold.</param>
/// <param name="Schedule">Set for a limited offer.</param>
/// <param name="InstantCash">Set for a bundle that is paid with super cash, not through the store.</param>
public sealed record Offer(
    BundleId Bundle, AbstractLimitedOfferScheduleModel? Schedule = null, InstantCashShopItemController? InstantCash = null);
