using Tarnel.Game.Shop.Bundles;

namespace Tarnel.Game.Shop.Purchases.Events;

/// <summary>A bundle that holds currency or a research grade was granted.</summary>
public sealed record IapCurrencyReceivedEvent(BundleId BundleId, IapBundleModel? IapBundleModel);
