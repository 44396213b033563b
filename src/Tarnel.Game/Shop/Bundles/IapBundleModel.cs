namespace Tarnel.Game.Shop.Bundles;

/// <summary>A bundle that is bought through the app store.</summary>
public sealed class IapBundleModel() : BundleModel(BundlePurchaseType.InAppPurchase)
{
    public required string PlaystoreId { get; init; }

    public required string ApplestoreId { get; init; }
}
