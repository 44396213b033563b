/*
 * Imitates a store with timers: start-up fills the models with fixed texts, and a purchase
 * announces itself, waits two seconds and then takes the shared Grant path. No purchase fails by
 * design, so IapPurchaseFailed is not published here.
 */
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Purchases.Events;

namespace Tarnel.Game.Shop.Purchases;

/// <summary>Grants every purchase after a short wait, with no store behind it.</summary>
public sealed class DummyIapService(BundleImporter bundles, BundleProvider provider, IEventBus eventBus)
    : AbstractIapService(bundles, provider, eventBus)
{
    private static readonly TimeSpan PurchaseDelay = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan SlowStart = TimeSpan.FromSeconds(10);

    public bool DummyIapInitsAfter10Sec { get; init; }

    public override IapMetaData GetIapMetaData(BundleId identifier) => new("1234", "Buy", 0, "USD");

    public override bool PurchaseProduct(IapBundleModel bundleModel)
    {
        Log.Info($"[DummyIapService] PurchaseProduct called for {bundleModel.Id}");
        EventBus.Publish(new IapPurchaseInitiatingEvent());
        // Looks the bundle up again by its store id, as a real delivery would, so an id missing
        // from the models throws when the timer fires.
        Timers.After(PurchaseDelay).Subscribe(_ => Grant(GetIapForStoreId(bundleModel.PlaystoreId))).AddTo(Disposer);
        return true;
    }

    public override void DownloadAndUpdateIapData()
    {
        Log.Info("[DummyIapService] DownloadAndUpdateIapData");
        // Numbers only the models still waiting, from 1. A second call finds none left and changes
        // nothing.
        foreach (var (index, model) in IapShopPackageModels.Where(model => !model.IsInitialized.Value).Index())
        {
            model.Update($"Editorname {index + 1}", "Description not available in editor", "4,99$");
        }
    }

    protected override void InitStoreService()
    {
        Initialized = !DummyIapInitsAfter10Sec;
        if (!Initialized)
        {
            Timers.After(SlowStart).Subscribe(_ => Initialized = true).AddTo(Disposer);
        }

        // Runs even during the slow start, so the models are filled while Initialized is still
        // false.
        DownloadAndUpdateIapData();
    }
}
