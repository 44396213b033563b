/*
 * Asks a web service for the player's country code when the init scene reports that it is
 * initialized, and stores the answer in the preferences, where a stored code prevents further
 * requests.
 */
using Newtonsoft.Json.Linq;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Savegame.Preferences;
using Tarnel.Game.Startup.Events;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform;
using Tarnel.Platform.Web;

namespace Tarnel.Game.Telemetry.Analytics;

/// <summary>Looks the player's country up once and keeps it. After a failure the next start asks again.</summary>
public sealed class GeoLocationService(IWebClient web, ServiceSettings settings, IEventBus? eventBus, ILogger logger)
    : AbstractDisposable, IInitializable
{
    private readonly IEventBus _eventBus = eventBus.OrThrowArgumentNull("eventBus");

    public void Initialize() => _eventBus.Receive<OnInitSceneInitializedEvent>()
        .Where(_ => string.IsNullOrEmpty(PreferencesManager.Instance.AnalyticsCountryCode))
        .SelectMany(_ => LookUp())
        .Subscribe(country => PreferencesManager.Instance.AnalyticsCountryCode = country)
        .AddTo(Disposer);

    /// <summary>
    /// An answer without a country code is turned into a failure, so that no empty value is stored.
    /// Failures are dealt with inside this inner stream, which keeps them away from the
    /// subscription in Initialize.
    /// </summary>
    private IObservable<string> LookUp() => web
        .Get($"{settings.GeolocationServer}/check?access_key={Uri.EscapeDataString(settings.GeolocationAccessKey)}")
        .SelectOrFail(answer => JObject.Parse(answer.Text)["country_code"]?.ToString() ?? throw new FormatException("It names no country."))
        .IgnoreFailure(error => logger.Warning("The country lookup failed: {0}", error.Message));
}
