/*
 * Connects to the app store after login and listens to its answers. InitStoreService waits for
 * authentication and calls Connect; the store then reports through OnInitialized, which opens the
 * service and fills the models, or through OnInitializeFailed, which allows a retry.
 * PurchaseProduct only starts a purchase: the goods are granted in ProcessPurchase, which can also
 * receive purchases kept from an earlier run. Most members need Initialized to be true and throw
 * before that.
 */
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Savegame;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Purchases.Events;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Store;

namespace Tarnel.Game.Shop.Purchases;

/// <summary>Sells the bundles as consumable products of the app store, once the player is logged in.</summary>
public sealed class IapService(
    IAppStore store,
    IDeviceAuthenticationService authentication,
    SavegameSaver saver,
    BundleImporter bundles,
    BundleProvider provider,
    IEventBus eventBus,
    ILogger logger) : AbstractIapService(bundles, provider, eventBus), IStoreListener
{
    private readonly PurchaseErrorHandler _errors = new();
    /// <summary>
    /// True from a failed connection until the next attempt, so that a retry is not started while
    /// one is still under way.
    /// </summary>
    private bool _couldNotConnect;
    /// <summary>
    /// Used only for the log line in ProcessPurchase. It stays at Game until a scene change arrives
    /// after the store is ready.
    /// </summary>
    private Scenes _currentScene = Scenes.Game;

    public override IapMetaData GetIapMetaData(BundleId identifier)
    {
        ThrowIfNotInitialized();
        var product = GetStoreProduct(GetIapShopPackageModel(identifier).Bundle)
            ?? throw new NoSuchIapProductException($"{identifier}", IapShopPackageModels);
        return MetaDataOf(product);
    }

    public override bool PurchaseProduct(IapBundleModel bundleModel)
    {
        Log.Info($"[IapService] PurchaseProduct called for {bundleModel.Id}");
        ThrowIfNotInitialized();
        // A product that the store does not list and one that is listed but not for sale both end
        // here. No event has been published yet, so no loading overlay is left waiting for an
        // answer.
        if (GetStoreProduct(bundleModel) is not { AvailableToPurchase: true } product)
        {
            _errors.HandlePurchaseError(bundleModel.PlaystoreId, PurchaseFailureReason.ProductUnavailable);
            return false;
        }

        // Published before the store is asked, so that the overlay is already open if the answer
        // comes at once.
        EventBus.Publish(new IapPurchaseInitiatingEvent());
        store.InitiatePurchase(product);
        return true;
    }

    /// <summary>Runs by itself once the store is ready. Until then it only gives a store that could not be reached another try.</summary>
    public override void DownloadAndUpdateIapData()
    {
        if (!Initialized)
        {
            Log.Info("[IapService] DownloadAndUpdateIapData can't be started because _initialized.Value=False trying to restart init");
            if (_couldNotConnect)
            {
                Connect();
            }

            return;
        }

        Log.Info("[IapService] DownloadAndUpdateIapData");
        foreach (var model in IapShopPackageModels)
        {
            // A bundle that the store does not list is skipped and keeps its loading texts and a
            // false IsInitialized. A title such as "Coins (App)" is cut at the first bracket and
            // trimmed to "Coins".
            if (GetStoreProduct(model.Bundle) is { } product)
            {
                // Stores append the name of the app in brackets.
                model.Update(product.Title.Split('(')[0].Trim(), product.Description, product.PriceText);
            }
        }
    }

    void IStoreListener.OnInitialized(IAppStore store)
    {
        // Has to come before the download, which turns back while this is false.
        Initialized = true;
        Log.Info("[IapService] IapService initialized");
        DownloadAndUpdateIapData();
        EventBus.Receive<ActiveSceneChangedEvent>().Subscribe(change => _currentScene = change.NewActiveScene).AddTo(Disposer);
    }

    void IStoreListener.OnInitializeFailed(InitializationFailureReason reason)
    {
        _couldNotConnect = true;
        _errors.HandleInitError(reason);
    }

    PurchaseProcessingResult IStoreListener.ProcessPurchase(StorePurchase purchase)
    {
        IapBundleModel? bundle = null;
        try
        {
            bundle = GetIapForStoreId(purchase.Product.Id);

            // A bundle without its processor fails here already, before anything is granted.
            var processor = Processor(bundle).GetType().Name;
            Log.Info($"[IapService] Scene: {_currentScene}, IapProduct: {bundle.Id}, BundleProcessor type: {processor}");
            Grant(bundle, purchase.TransactionId, purchase.Receipt);
        }
        catch (Exception exception)
        {
            // A paid purchase is never dropped: the store keeps it and delivers it again on the next start.
            var what = bundle?.Id.ToString() ?? purchase.Product.Id;
            logger.Error("Could not grant {0}, which stays with the store until the next start", exception, what);
            // An unknown store id leaves the bundle null, and then there is no bundle id to put
            // into the event.
            if (bundle is not null)
            {
                EventBus.Publish(new IapPurchaseFailed(bundle.Id, MetaDataOf(purchase.Product), PurchaseFailureReason.Unknown));
            }

            // Pending tells the store that the purchase is not finished, whereas Complete would
            // consume it.
            return PurchaseProcessingResult.Pending;
        }

        // The store forgets a consumed purchase, so it has to be on disk first.
        saver.SaveNow();
        return PurchaseProcessingResult.Complete;
    }

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        // The price data comes from the product that the store passed in, so this needs no lookup
        // among the store's products.
        EventBus.Publish(new IapPurchaseFailed(GetIapForStoreId(product.Id).Id, MetaDataOf(product), reason));
        _errors.HandlePurchaseError(product.Id, reason);
    }

    /// <summary>
    /// Waits for a login and connects on it. Once the store is ready, a further login does not
    /// connect again.
    /// </summary>
    protected override void InitStoreService() => authentication.IsAuthenticated
        .Do(_ => Log.Info("[IapService] IapService _authentication checking"))
        .Where(isAuthenticated => isAuthenticated && !Initialized)
        .Subscribe(_ =>
        {
            Log.Info("[IapService] IapService authenticated");
            Connect();
        })
        .AddTo(Disposer);

    private static IapMetaData MetaDataOf(StoreProduct product) =>
        new(product.Description, product.PriceText, product.Price, product.IsoCurrencyCode);

    private void Connect()
    {
        // Cleared first, so that a failure reported during Initialize itself is not overwritten.
        _couldNotConnect = false;
        store.Initialize(this, [.. IapShopPackageModels.Select(model => model.Bundle.PlaystoreId)]);
    }

    /// <summary>
    /// Null means that the store does not list the bundle; asking before the store is ready throws
    /// instead, so the two cases cannot be confused.
    /// </summary>
    private StoreProduct? GetStoreProduct(IapBundleModel bundle) => Initialized
        ? store.Products.FirstOrDefault(product => product.Id == bundle.PlaystoreId)
        : throw new InvalidOperationException("[IapService] Purchaser not initialized");

    private void ThrowIfNotInitialized()
    {
        if (!Initialized)
        {
            throw new InvalidOperationException("Purchaser not initialized");
        }
    }
}
