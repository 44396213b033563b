/*
 * Turns game events into payloads on one shared subject, from which the pipeline hook reads them
 * through the typed event-source properties. The control path starts with the savegame header: the
 * first one set builds the hook and attaches this object as its four sources, and only then looks
 * at the installation's attribution data. Track calls merely publish, so what they send reaches
 * whoever is subscribed at that moment. Disposal shuts the hook down and ends the attribution
 * subscription.
 */
using Tarnel.EventPipeline;
using Tarnel.EventPipeline.Metadata;
using Tarnel.EventPipeline.Payloads;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Shop.Ads;
using Tarnel.Platform.Attribution;

namespace Tarnel.Game.Telemetry.Analytics.Pipeline;

/// <summary>A provider towards the game and the host towards the event pipeline. It is ready once it has the savegame's header.</summary>
public sealed class ZelAnalyticsWrapper(
    PipelineSetup setup, IConnectivityService? connectivity, IAttributionSdk? attributionSdk, ClientMetadata client)
    : AbstractDisposable, IAnalyticsProvider, IAdsEventSource, ILifetimeEventSource, IIapEventSource, ISessionEventSource
{
    public const string AnalyticsInstallationEventSentKey = "AnalyticsInstallationEventSent";

    private readonly IConnectivityService _connectivity = connectivity.OrThrowIfNull("connectivityService");
    private readonly IAttributionSdk _attributionSdk = attributionSdk.OrThrowIfNull("appsFlyerTracker");
    private readonly string _analyticsEndpoint = setup.CredentialsUrl.OrThrowIfNull("analyticsEndpoint");
    /// <summary>
    /// A subject keeps no history: a payload published before a subscriber has attached is lost to
    /// that subscriber.
    /// </summary>
    private readonly Subject<IDataPlatformPayload> _payloads = new();
    private readonly ReactiveProperty<bool> _isInitialized = new(false);

    public string DisplayName => "ZelAnalytics";

    public IReadOnlyReactiveProperty<bool> IsInitialized => _isInitialized;

    public IObservable<AdWatchedPayload> AdWatched => _payloads.OfType<AdWatchedPayload>();

    public IObservable<AttributionPayload> Attribution => _payloads.OfType<AttributionPayload>();

    public IObservable<IapPurchaseSucceededPayload> PurchaseSucceeded => _payloads.OfType<IapPurchaseSucceededPayload>();

    public IObservable<IapPurchaseCancelledPayload> PurchaseCancelled => _payloads.OfType<IapPurchaseCancelledPayload>();

    public IObservable<SessionStartPayload> SessionStart => _payloads.OfType<SessionStartPayload>();

    /// <summary>The first header starts the pipeline; a later one only changes the savegame id on new events.</summary>
    public MetaSavegame MetaSavegame
    {
        set
        {
            // Assigned before the check, as the client object goes into the hook's metadata
            // sources and must hold the header by then.
            client.MetaSavegame = value;
            if (!_isInitialized.Value)
            {
                // The hook comes first because the attribution subscription may deliver at once,
                // and its payload needs a listener.
                BuildHook();
                SendInstallationData();
            }
        }
    }

    public void TrackSessionStart() => _payloads.OnNext(new SessionStartPayload());

    /// <summary>
    /// Every result other than Rewarded is published as false, and the ad provider is not passed
    /// on.
    /// </summary>
    public void TrackAdWatch(string type, RewardResult result, string adProvider) =>
        _payloads.OnNext(new AdWatchedPayload(result == RewardResult.Rewarded, type));

    public void TrackInAppPurchase(PurchaseReport purchase) => _payloads.OnNext(new IapPurchaseSucceededPayload(
        purchase.BundleId.ToString(), purchase.ItemId, purchase.TransactionId, purchase.Amount, purchase.Currency));

    private void BuildHook()
    {
        var sources = new MetadataSources(client, setup.Device, new AttributionMetadata(_attributionSdk).AddTo(Disposer));
        var hook = DataPlatformHook.Create(_analyticsEndpoint, setup.Config, _connectivity.IsConnected, sources, setup.Host)
            .AttachIapSource(this)
            .AttachAdSource(this)
            .AttachLifetimeSource(this)
            .AttachSessionSource(this);
        Disposable.Create(hook.ShutDown).AddTo(Disposer);
        // Also the guard that stops a later header from building a second hook.
        _isInitialized.Value = true;
    }

    private void SendInstallationData()
    {
        var preferences = Stage.Current.Preferences;
        if (preferences.GetInt(AnalyticsInstallationEventSentKey) > 0)
        {
            return;
        }

        // The key is checked once, before subscribing; within the run, repeats of the same data in
        // a row are filtered out here.
        _attributionSdk.ConversionData.IfNotNull().DistinctUntilChanged().Subscribe(data =>
        {
            _payloads.OnNext(new AttributionPayload(data));
            // Set after publishing, so an exception from a subscriber leaves the key unset and the
            // next run subscribes again.
            preferences.SetInt(AnalyticsInstallationEventSentKey, 1);
        }).AddTo(Disposer);
    }
}
