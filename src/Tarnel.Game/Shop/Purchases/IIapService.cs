using Tarnel.Game.Shop.Bundles;

namespace Tarnel.Game.Shop.Purchases;

/// <summary>Sells the store bundles: it knows their prices, starts purchases and grants what was bought.</summary>
public interface IIapService
{
    IapMetaData GetIapMetaData(BundleId identifier);

    /// <summary>
    /// Call it only once the bundle's <see cref="IapPurchaseModel.IsInitialized"/> is true. If it returns true, one
    /// <see cref="IapPurchaseCompletedEvent"/> or <see cref="IapPurchaseFailed"/> follows; if false, the store does not offer the bundle.
    /// </summary>
    bool PurchaseProduct(IapBundleModel bundleModel);

    void DownloadAndUpdateIapData();

    /// <summary>The store bundles of a shop category, in catalogue order.</summary>
    IEnumerable<IapPurchaseModel> GetIapShopPackageModelsInCategory(BundleCategory bundleCategory);

    IapPurchaseModel GetIapShopPackageModel(BundleId identifier);

    /// <summary>Connects to the store. Call it once every bundle has its processor; further calls do nothing.</summary>
    void InitializeIapService();
}
