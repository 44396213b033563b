using Tarnel.Game.Shop.Bundles;
using Tarnel.Platform.Store;

namespace Tarnel.Game.Shop.Purchases.Events;

/// <summary>A purchase was called off or refused; nothing was granted.</summary>
public sealed record IapPurchaseFailed(BundleId ProductType, IapMetaData IapMetaData, PurchaseFailureReason PurchaseFailureReason);
