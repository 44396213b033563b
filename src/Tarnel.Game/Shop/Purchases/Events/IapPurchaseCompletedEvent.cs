using Tarnel.Game.Shop.Bundles;

namespace Tarnel.Game.Shop.Purchases.Events;

/// <summary>A store bundle was bought and has been granted.</summary>
public sealed record IapPurchaseCompletedEvent(
    BundleId ProductType, IapMetaData IapMetaData, IapBundleModel IapBundleModel, string TransactionId, string Receipt);
