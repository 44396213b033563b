/*
 * Turns game events and direct calls into reports for the analytics providers. Initialize must
 * have run before session starts, watched ads and completed purchases are picked up from their
 * streams; the public tracking methods don't depend on it. Reports differ in how they treat a
 * provider that is not ready: Report skips it and logs an error, a session start waits for it for
 * a limited time, and a purchase is handed over regardless. All three ways end in Deliver, which
 * keeps one provider's exception from stopping the loop over the others.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Framework.Sessions;
using Tarnel.Game.Shop.Ads.Events;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Purchases.Events;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Telemetry.Analytics;

/// <summary>
/// The one door to analytics: it hands each report to every provider. A provider that fails never harms the game or the others.
/// </summary>
[LogCategory("Analytics")]
public sealed class AnalyticsService(
    IReadOnlyList<IAnalyticsProvider>? analyticsProviders, ISessionService? sessionService, IEventBus? eventBus, ILogger? logger)
    : AbstractDisposable, IInitializable
{
    /// <summary>
    /// How long a session start is held for a provider that is still initializing before it is
    /// given up and logged.
    /// </summary>
    private static readonly TimeSpan SessionStartPatience = TimeSpan.FromSeconds(10);

    private readonly ISessionService _sessionService = sessionService.OrThrowIfNull("sessionService");
    private readonly IEventBus _eventBus = eventBus.OrThrowIfNull("eventBus");
    private readonly ILogger _logger = logger.OrThrowIfNull("logger");

    /// <summary>
    /// A null list and an empty one both fail at construction, so the loops below can count on at
    /// least one provider.
    /// </summary>
    private readonly IReadOnlyList<IAnalyticsProvider> _providers = analyticsProviders.OrThrowIfNull("analyticsProviders") is { Count: > 0 }
        ? analyticsProviders
        : throw new ArgumentException("Analytics Provider list is empty", nameof(analyticsProviders));

    // The waits of the latest session start for the providers that were not ready; the next start ends them.
    private readonly SerialDisposable _sessionStartWaits = new();

    public void Initialize()
    {
        // Tying the waits to the service's own Disposer ends those still pending when the service
        // is disposed.
        _sessionStartWaits.AddTo(Disposer);
        _sessionService.OnSessionStarted.Subscribe(_ => TrackSessionStart()).AddTo(Disposer);
        _eventBus.Receive<RewardedVideoAdEndedEvent>().Subscribe(TrackAdWatched).AddTo(Disposer);
        _eventBus.Receive<IapPurchaseCompletedEvent>().Select(ReportOf).Subscribe(TrackPurchase).AddTo(Disposer);
    }

    public void TrackWorkstationFiveUnlocked() => TrackProgression(AnalyticsConfig.UnlockedWorkstationFiveKey, 0);

    public void TrackSuperWorkerTonyUnlocked() => TrackProgression(AnalyticsConfig.UnlockedSuperWorkerTonyKey, 0);

    public void TrackFactoryTwoUnlocked() => TrackProgression(AnalyticsConfig.UnlockedFactoryTwoKey, 0);

    public void TrackProgression(string key, int value)
    {
        _logger.Trace("Track Progression - {0}:{1}", key, value);
        Report("Progession " + key, provider => provider.TrackProgession(key, value));
    }

    public void TrackLevel(int level)
    {
        _logger.Trace("Track Level:{0}", level);
        Report("Level", provider => provider.TrackLevel(level));
    }

    public void SyncProgressionState(int numberOfUnlockedWorkstations, int numberOfUnlockedRecipes, int level)
    {
        var state = new Dictionary<string, int>
        {
            [AnalyticsConfig.UnlockedWorkstationFiveKey] = numberOfUnlockedWorkstations,
            [AnalyticsConfig.NumberOfUnlockedRecipesKey] = numberOfUnlockedRecipes,
            [AnalyticsConfig.LevelKey] = level,
        };
        Report("ProgressionState", provider => provider.SyncCurrentProgressionState(state));
    }

    public void TrackOverallSessionTime(TimeSpan overallSessionTime)
    {
        // The cast cuts off the fraction: 90.9 minutes are reported as 90, and 59 seconds as 0.
        var minutes = (int)overallSessionTime.TotalMinutes;
        _logger.Trace("Track OverallSessionTimeInMinutes:{0}", minutes);
        Report("OverallSessionTime", provider => provider.TrackOverallSessionTime(minutes));
    }

    /// <summary>Reaches every provider, ready or not.</summary>
    public void TrackPurchase(PurchaseReport purchase)
    {
        // Goes straight to Deliver because Report would drop the purchase for a provider that is
        // still initializing.
        foreach (var provider in _providers)
        {
            Deliver("Purchase", provider, target => target.TrackInAppPurchase(purchase));
        }
    }

    /// <summary>A purchase whose bundle is not known here is still revenue: it is reported as an unnamed item of no category.</summary>
    private static PurchaseReport ReportOf(IapPurchaseCompletedEvent purchase) => new(
        purchase.IapMetaData.IsoCurrencyCode,
        purchase.IapMetaData.LocalizedPrice,
        purchase.ProductType,
        purchase.IapBundleModel?.Category ?? BundleCategory.Other,
        purchase.IapBundleModel?.AnalyticsId ?? "",
        purchase.TransactionId,
        purchase.Receipt);

    private void TrackSessionStart()
    {
        const string Name = "Session Start";
        _logger.Trace("Track session start");
        var waits = new Disposer();
        // Assigning the new group disposes the previous one. A provider that becomes ready after
        // two session starts therefore gets one report, for the later start, and not two.
        _sessionStartWaits.Disposable = waits;
        foreach (var provider in _providers)
        {
            // A provider that is ready already gets the report at once, and one that is ready
            // after 3 seconds gets it then. After 10 seconds without readiness the timeout arrives
            // as an error and is logged. Take(1) keeps a provider that later turns unready and
            // ready again from getting the same start twice.
            provider.IsInitialized.IfTrue().Take(1).TimeoutAfter(SessionStartPatience)
                .Subscribe(_ => Deliver(Name, provider, target => target.TrackSessionStart()), _ => LogNotInitialized(Name, provider))
                .AddTo(waits);
        }
    }

    private void TrackAdWatched(RewardedVideoAdEndedEvent video)
    {
        _logger.Trace(
            "Track ad watched - AdLocation:{0}, RewardResult:{1}, AdProvider:{2}", video.AdLocation, video.RewardResult, video.AdProvider);
        Report("Ad Watched", provider => provider.TrackAdWatch(video.AdLocation.ToString(), video.RewardResult, video.AdProvider));
    }

    private void Report(string name, Action<IAnalyticsProvider> track)
    {
        foreach (var provider in _providers)
        {
            // Readiness is checked at the moment of the report. Nothing is queued, so a provider
            // that becomes ready later does not get what it missed.
            if (provider.IsInitialized.Value)
            {
                Deliver(name, provider, track);
            }
            else
            {
                LogNotInitialized(name, provider);
            }
        }
    }

    private void Deliver(string name, IAnalyticsProvider provider, Action<IAnalyticsProvider> track)
    {
        // The try block surrounds a single provider's call, so the caller's loop goes on to the
        // next provider after a failure.
        try
        {
            track(provider);
        }
        catch (Exception exception)
        {
            // The exception is passed apart from the format values, so {0} is the provider's name
            // and {1} the report's.
            _logger.Error("{0} failed to track {1}", exception, provider.DisplayName, name);
        }
    }

    private void LogNotInitialized(string name, IAnalyticsProvider provider) =>
        _logger.Error("Can't track {0} because {1} is not initialized", name, provider.DisplayName);
}
