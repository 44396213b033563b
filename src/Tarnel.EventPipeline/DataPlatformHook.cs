using System.Reactive.Concurrency;
using Tarnel.EventPipeline.Metadata;
using Tarnel.EventPipeline.Payloads;
using Tarnel.EventPipeline.Queueing;
using Tarnel.EventPipeline.Records;

namespace Tarnel.EventPipeline;

/// <summary>The pipeline's entry point: every payload of an attached source becomes one event.</summary>
public sealed class DataPlatformHook(IEventQueue eventQueue, PipelineHost host) : IDisposable
{
    private readonly CompositeDisposable _subscriptions = [];

    /// <summary>Builds the whole pipeline, which at once starts to fetch credentials and, at the first run, the country.</summary>
    public static DataPlatformHook Create(
        string dataPlatformUrl, DataPlatformConfig config, IObservable<bool> clientIsOnline, MetadataSources sources, PipelineHost host)
    {
        // An empty address is as good as none, and is refused the same way.
        if (string.IsNullOrEmpty(dataPlatformUrl))
        {
            throw new ArgumentNullException(nameof(dataPlatformUrl));
        }

        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(sources?.Client, "client");
        ArgumentNullException.ThrowIfNull(sources.Device, "device");
        ArgumentNullException.ThrowIfNull(sources.Attribution, "attribution");
        ArgumentNullException.ThrowIfNull(host?.Logger, "logger");

        var metadata = new MetadataModel(sources, new IpStackGeoClient(host, config), host);
        return new DataPlatformHook(new DataPlatformEventQueue(dataPlatformUrl, config, metadata, clientIsOnline, host), host);
    }

    public DataPlatformHook AttachAdSource(IAdsEventSource ads) => Attach(ads.AdWatched);

    public DataPlatformHook AttachEconomySource(IEconomyEventSource economy) =>
        Attach(economy.PremiumCurrencyGained, economy.PremiumCurrencySpent, economy.ShopOpened);

    public DataPlatformHook AttachIapSource(IIapEventSource iap) => Attach(iap.PurchaseSucceeded, iap.PurchaseCancelled);

    /// <summary>Once the hub has accepted one attribution event, all later ones are dropped.</summary>
    public DataPlatformHook AttachLifetimeSource(ILifetimeEventSource lifetime) =>
        Attach(lifetime.Attribution.Where(_ => !new PipelinePreferencesManager(host.Preferences).AttributionDataSent));

    public DataPlatformHook AttachSessionSource(ISessionEventSource session) => Attach(session.SessionStart);

    public DataPlatformHook AttachCustomSource<TPayload>(ICustomEventSource<TPayload> custom)
        where TPayload : class, IDataPlatformPayload
    {
        eventQueue.AllowPayload(typeof(TPayload));
        return Attach(custom.EventTrigger);
    }

    /// <summary>Stops taking events. Those already cached are still sent.</summary>
    public void Dispose() => _subscriptions.Dispose();

    /// <summary>For the end of the run: also stops the sending and writes the cache, which the next run takes up.</summary>
    public void ShutDown()
    {
        Dispose();
        eventQueue.Dispose();
    }

    private DataPlatformHook Attach(params IObservable<IDataPlatformPayload>[] streams)
    {
        _subscriptions.Add(streams.Merge(ImmediateScheduler.Instance).Subscribe(SendEventMessage));
        return this;
    }

    // A payload that cannot be queued is reported and dropped; it must not end the subscription that brings all later ones.
    private void SendEventMessage(IDataPlatformPayload payload)
    {
        try
        {
            host.Logger.Debug("Enqueuing Data Platform {0} event, content: {1}", payload.GetEventName(), new LoggedJson(payload));
            eventQueue.Enqueue(payload, host.Clock.GetLocalNow());
        }
        catch (Exception exception)
        {
            host.Logger.Error("Could not queue the Data Platform event {0}", exception, payload.GetType().Name);
        }
    }
}
