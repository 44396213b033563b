/*
 * Translates analytics calls directly into custom and level events of the crash reporter, keeping
 * no state but the ready flag, which Initialize raises without waiting for anything.
 */
using System.Globalization;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Shop.Ads;
using Tarnel.Platform.Crashes;

namespace Tarnel.Game.Telemetry.Analytics.Providers;

/// <summary>Reports videos, milestones and levels as the crash reporter's custom events.</summary>
public sealed class AnswersAnalytics(ICrashReporter reporter) : IAnalyticsProvider, IInitializable
{
    private readonly ReactiveProperty<bool> _isInitialized = new(false);

    public string DisplayName => nameof(AnswersAnalytics);

    public IReadOnlyReactiveProperty<bool> IsInitialized => _isInitialized;

    public void Initialize() => _isInitialized.Value = true;

    public void TrackAdWatch(string type, RewardResult result, string adProvider) =>
        reporter.LogCustomEvent(EventAttributes.AdWatched, EventAttributes.OfAd(type, result, adProvider));

    public void TrackProgession(string key, int value) => reporter.LogCustomEvent(key, EventAttributes.OfValue(value));

    public void TrackLevel(int level)
    {
        // Reaching a level implies that the one before it ended: level 5 logs the end of "4" and
        // then the start of "5", while level 1 has no predecessor and logs only a start.
        if (level > 1)
        {
            reporter.LogLevelEnd((level - 1).ToString(CultureInfo.InvariantCulture));
        }

        reporter.LogLevelStart(level.ToString(CultureInfo.InvariantCulture));
    }
}
