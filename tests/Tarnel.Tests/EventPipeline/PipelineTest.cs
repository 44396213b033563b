/*
 * Lets a test class act as the host that the event pipeline runs in: the class itself supplies the
 * client and attribution metadata, the sources of ad and lifetime events, and the web client.
 * Start builds a DataPlatformHook around these roles, Report pushes payloads into it, and Stop
 * shuts it down. Web requests pass through Counted to the stage's own client, so a test can see
 * how many are open.
 */
using Tarnel.EventPipeline;
using Tarnel.EventPipeline.Metadata;
using Tarnel.EventPipeline.Payloads;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Analytics.Pipeline;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform;
using Tarnel.Platform.Connectivity;
using Tarnel.Platform.Web;
using Tarnel.Tests.Platform;

namespace Tarnel.Tests.EventPipeline;

/// <summary>Base of tests that play the host of the event pipeline.</summary>
public abstract class PipelineTest : StandInTest, IClientMetadata, IAttributionMetadata, IAdsEventSource, ILifetimeEventSource, IWebClient
{
    /// <summary>
    /// Carries payloads of all kinds; AdWatched and Attribution each filter it by type, so a
    /// reported payload reaches just the listeners of its kind.
    /// </summary>
    private readonly Subject<IDataPlatformPayload> _payloads = new();
    private DataPlatformHook? _hook;

    public string? PlayFabId { get; protected set; } = "player";

    public string SavegameId => "save";

    public string GooglePlayId => "secret-device-id";

    public string AppleGameCenterId => GooglePlayId;

    public string FacebookId => "";

    public string AppId => "app";

    public string AppBuildNumber { get; protected set; } = "1.0";

    public string? MobileAdvertiserId => null;

    public bool? Organic => null;

    public string Id => "attribution";

    public IObservable<AdWatchedPayload> AdWatched => _payloads.OfType<AdWatchedPayload>();

    public IObservable<AttributionPayload> Attribution => _payloads.OfType<AttributionPayload>();

    /// <summary>
    /// Starts as online; a derived test changes the value to play a lost or restored connection.
    /// </summary>
    protected ReactiveProperty<bool> IsOnline { get; } = new(true);

    protected int OpenRequests { get; private set; }

    protected string CachePath => Path.Combine(Stage.DataFolder, "event-cache.jsonl");

    /// <summary>Starts the pipeline, ending the one before.</summary>
    protected void Start(string? server = null)
    {
        // Has to come before _hook is replaced, because afterwards the previous pipeline could no
        // longer be reached to shut it down.
        Stop();
        var settings = Get<ServiceSettings>();
        var logger = new LoggerFactory(LogLevel.Debug).AddLogger(new EngineConsoleLogger()).CreateLogger("");
        _hook = DataPlatformHook.Create(
                server is null ? settings.AnalyticsReleaseEndpoint : server + "/api/AnalyticsEndpoint",
                new DataPlatformConfig { GeolocationServer = server ?? settings.GeolocationServer, IpStackAccessKey = "key" },
                IsOnline,
                new MetadataSources(this, new DeviceMetadata(new SystemInfoService(), Get<IReachability>()), this),
                PipelineSetup.HostOn(Stage, this, new DataPlatformLogger(logger)))
            .AttachAdSource(this)
            .AttachLifetimeSource(this);
    }

    protected void Stop() => _hook?.ShutDown();

    /// <summary>
    /// Disposes the hook but keeps the reference, so a later Stop or Start still calls ShutDown on
    /// it.
    /// </summary>
    protected void DetachSources() => _hook?.Dispose();

    protected void Report(IDataPlatformPayload payload) => _payloads.OnNext(payload);

    protected void ReportAd(string reason) => Report(new AdWatchedPayload(true, reason));

    IObservable<WebAnswer> IWebClient.Get(string url) => Counted(Get<IWebClient>().Get(url));

    IObservable<WebAnswer> IWebClient.Post(string url, string body, IReadOnlyDictionary<string, string> headers) =>
        Counted(Get<IWebClient>().Post(url, body, headers));

    /// <summary>
    /// Defer moves the count to the moment of subscription, so a request that is built but not
    /// subscribed to is not counted. Finally takes it back on completion, on error and on
    /// unsubscription alike; two subscriptions to one request count as two.
    /// </summary>
    private IObservable<WebAnswer> Counted(IObservable<WebAnswer> request) => Observable.Defer(() =>
    {
        OpenRequests++;
        return request.Finally(() => OpenRequests--);
    });
}
