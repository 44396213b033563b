/*
 * Forwards analytics calls to the social network's SDK, with attributes built by EventAttributes.
 * Readiness is not tracked here but read from the login service, which shares its own flag.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Backend.SocialLogin;
using Tarnel.Game.Shop.Ads;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Social;

namespace Tarnel.Game.Telemetry.Analytics.Providers;

/// <summary>Reports sessions, videos and milestones as the social network's app events.</summary>
public sealed class FacebookAnalytics(ISocialNetwork network, IFacebookService service, ILogger? logger) : IAnalyticsProvider
{
    private readonly ILogger _logger = logger.OrThrowArgumentNull("logger");

    public string DisplayName => nameof(FacebookAnalytics);

    public IReadOnlyReactiveProperty<bool> IsInitialized => service.IsInitialized;

    public void TrackSessionStart()
    {
        // App activation needs an initialized service, so an early call is logged as an error and
        // dropped; it is not queued for later.
        if (!IsInitialized.Value)
        {
            _logger.Error("Trying to log session start, but facebook analytics is not initialized");
            return;
        }

        _logger.Info("Reporting the session start to the social network");
        network.ActivateApp();
    }

    public void TrackAdWatch(string type, RewardResult result, string adProvider) =>
        network.LogAppEvent(EventAttributes.AdWatched, EventAttributes.OfAd(type, result, adProvider));

    public void TrackProgession(string key, int value) => network.LogAppEvent(key, EventAttributes.OfValue(value));

    /// <summary>
    /// A level is an ordinary milestone under a fixed key: level 7 is sent as LevelKey with the
    /// attribute Value = 7.
    /// </summary>
    public void TrackLevel(int level) => TrackProgession(AnalyticsConfig.LevelKey, level);
}
