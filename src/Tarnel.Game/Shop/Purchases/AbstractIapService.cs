/*
 * Holds what the purchase services share: one IapPurchaseModel per store bundle, the lookups over
 * them, and the grant. InitializeIapService lets the subclass's InitStoreService run once; the
 * subclass then sets Initialized, fills the models and calls Grant for a purchase that went
 * through. Grant runs the bundle's processor and announces the result on the event bus.
 */
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Purchases.Events;

namespace Tarnel.Game.Shop.Purchases;

/// <summary>What every purchase service has: a model for each store bundle, and the way from a store id to its grant.</summary>
public abstract class AbstractIapService(BundleImporter bundles, BundleProvider provider, IEventBus eventBus)
    : AbstractDisposable, IIapService
{
    private bool _isStarted;

    public bool Initialized { get; protected set; }

    protected IEventBus EventBus => eventBus;

    /// <summary>
    /// Taken once at construction, in the importer's order, so the importer needs its bundles by
    /// then. Bundles that are not IapBundleModel are left out.
    /// </summary>
    protected IReadOnlyList<IapPurchaseModel> IapShopPackageModels { get; } =
        [.. bundles.Bundles.OfType<IapBundleModel>().Select(bundle => new IapPurchaseModel(bundle))];

    public abstract IapMetaData GetIapMetaData(BundleId identifier);

    public abstract bool PurchaseProduct(IapBundleModel bundleModel);

    public abstract void DownloadAndUpdateIapData();

    public IEnumerable<IapPurchaseModel> GetIapShopPackageModelsInCategory(BundleCategory bundleCategory) =>
        [.. IapShopPackageModels.Where(model => model.Bundle.Category == bundleCategory)];

    public IapPurchaseModel GetIapShopPackageModel(BundleId identifier) =>
        IapShopPackageModels.First(model => model.Identifier == identifier);

    public void InitializeIapService()
    {
        if (!_isStarted)
        {
            // Set before the call, so that InitStoreService cannot be entered again from within
            // itself.
            _isStarted = true;
            InitStoreService();
        }
    }

    protected abstract void InitStoreService();

    protected IapBundleModel GetIapForStoreId(string storeId) =>
        IapShopPackageModels.Select(model => model.Bundle).FirstOrDefault(bundle => bundle.PlaystoreId == storeId)
        ?? throw new InvalidOperationException($"No IapPackage set for the storeID: {storeId}");

    protected IBundleProcessor Processor(IapBundleModel bundle) => provider.GetBundleProcessor(bundle.Id);

    protected void Grant(IapBundleModel bundle, string transactionId = "", string receipt = "")
    {
        // Read before the processor runs, so that a failed lookup throws while nothing has been
        // granted yet.
        var metaData = GetIapMetaData(bundle.Id);
        provider.GetBundleProcessor(bundle.Id).Purchase();
        eventBus.Publish(new IapPurchaseCompletedEvent(bundle.Id, metaData, bundle, transactionId, receipt));
    }
}
