/*
 * Adapts the game's web client, preferences, clock, scheduler and log to the interfaces of the
 * event pipeline, and picks the settings it needs. Config and Host are built once, during
 * construction, while CredentialsUrl is worked out at each read. The two private adapters carry
 * the pipeline's web calls and stored values to the game's own services.
 */
using Tarnel.Engine.Storage;
using Tarnel.EventPipeline;
using Tarnel.EventPipeline.Metadata;
using Tarnel.Game.Framework.Services;
using Tarnel.Platform;
using Tarnel.Platform.Web;

namespace Tarnel.Game.Telemetry.Analytics.Pipeline;

/// <summary>The game's settings and services in the forms that the event pipeline takes.</summary>
public sealed class PipelineSetup(
    ServiceSettings settings, ISystemInfoService systemInfo, IWebClient web, DataPlatformLogger logger, DeviceMetadata device)
{
    /// <summary>Null for a backend that has no event hub.</summary>
    public string? CredentialsUrl => CredentialsUrlFor(systemInfo.BackendConfiguration, settings);

    public DataPlatformConfig Config { get; } =
        new() { GeolocationServer = settings.GeolocationServer, IpStackAccessKey = settings.PipelineGeolocationAccessKey };

    /// <summary>
    /// Uses the stage that is current at construction, so one must exist by then; a later change of
    /// stage does not reach this host.
    /// </summary>
    public PipelineHost Host { get; } = HostOn(Stage.Current, web, logger);

    public IDeviceMetadata Device => device;

    /// <summary>
    /// Letter case does not matter: "Production" and "PRODUCTION" both give the release endpoint.
    /// Any other name gives null, which callers must handle.
    /// </summary>
    public static string? CredentialsUrlFor(string backendConfiguration, ServiceSettings settings) =>
        backendConfiguration.ToUpperInvariant() switch
        {
            "DEVELOPMENT" => settings.AnalyticsDevelopmentEndpoint,
            "PRODUCTION" => settings.AnalyticsReleaseEndpoint,
            _ => null,
        };

    public static PipelineHost HostOn(Stage stage, IWebClient web, IDataPlatformLogger logger) =>
        new(stage.Clock, stage.Scheduler, new HttpAdapter(web), new PreferenceAdapter(stage.Preferences), logger, stage.DataFolder);

    private sealed class HttpAdapter(IWebClient web) : IPipelineHttp
    {
        public IObservable<string> Get(string url) => Translate(web.Get(url));

        public IObservable<string> Post(string url, string body, IReadOnlyDictionary<string, string> headers) =>
            Translate(web.Post(url, body, headers));

        /// <summary>
        /// Reduces an answer to its text and rethrows a failed web call as the pipeline's own
        /// exception type, keeping the status code and the cause. Errors of other types pass
        /// through unchanged.
        /// </summary>
        private static IObservable<string> Translate(IObservable<WebAnswer> call) => call
            .Select(answer => answer.Text)
            .Catch((WebCallException failure) => Observable.Throw<string>(new PipelineHttpException(failure.StatusCode, failure)));
    }

    private sealed class PreferenceAdapter(PreferenceStore store) : IPipelinePreferenceStore
    {
        public bool HasKey(string key) => store.HasKey(key);

        public string GetString(string key) => store.GetString(key);

        public void SetString(string key, string value) => store.SetString(key, value);

        public int GetInt(string key) => store.GetInt(key);

        public void SetInt(string key, int value) => store.SetInt(key, value);

        public void DeleteKey(string key) => store.DeleteKey(key);
    }
}
