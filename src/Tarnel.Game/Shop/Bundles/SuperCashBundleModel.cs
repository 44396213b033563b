namespace Tarnel.Game.Shop.Bundles;

/// <summary>A bundle that is bought with super cash. <see cref="IapConfig"/> has its price.</summary>
public sealed class SuperCashBundleModel() : BundleModel(BundlePurchaseType.SupercashPurchase);
