/*
 * Sends the total play time in minutes to the backend as one player statistic, provided that the
 * device is authenticated and a connection exists at the moment of the call.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Telemetry.Analytics.Providers;

/// <summary>
/// Reports the play time as a backend statistic. A report that cannot go out now is dropped; the next has the total anyway.
/// </summary>
public sealed class PlayfabAnalyticsProvider(
    IBackendClient client,
    IPlayFabRequestFactory requests,
    IDeviceAuthenticationService? authentication,
    IConnectivityService connectivity,
    ILogger? logger) : IAnalyticsProvider
{
    private readonly IDeviceAuthenticationService _authentication = authentication.OrThrowArgumentNull("deviceAuthenticationService");
    private readonly ILogger _logger = logger.OrThrowArgumentNull("logger");

    public string DisplayName => "PlayfabAnalytics";

    /// <summary>
    /// Constantly true, since there is nothing to set up; login and connection are checked on each
    /// report instead.
    /// </summary>
    public IReadOnlyReactiveProperty<bool> IsInitialized { get; } = new ReactiveProperty<bool>(true);

    public void TrackOverallSessionTime(int timeInMinutes)
    {
        // Zero and negative totals are rejected with an error, so 0 sends nothing and 12 goes on
        // to the login and connection checks.
        if (timeInMinutes <= 0)
        {
            _logger.Error("sessionTimeInMinutes is smaller or zero. Won't track");
        }
        else if (_authentication.IsAuthenticated.Value && connectivity.CheckIfConnected())
        {
            var request = requests.CreateUpdatePlayerStatisticsRequest([new(AnalyticsConfig.OverallSessionTimeKey, timeInMinutes)]);
            // Success needs no action, and a failure is only logged, without a retry.
            client.UpdatePlayerStatistics(request, _ => { }, error => _logger.Error(error.ToString()));
        }
    }
}
