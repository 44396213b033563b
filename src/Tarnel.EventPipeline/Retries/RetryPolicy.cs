using System.Collections.Concurrent;

namespace Tarnel.EventPipeline.Retries;

/// <summary>Counts the failures of each event and decides whether, and when, to try it again.</summary>
public abstract class RetryPolicy(DataPlatformConfig hubConfig)
{
    private readonly ConcurrentDictionary<string, int> _retryCounts = new();

    // Taken only after the wait has been worked out, so that it is never held together with the counts' own.
    private readonly Lock _serverBusySync = new();

    protected DataPlatformConfig HubConfig => hubConfig;

    public static bool IsRetryableException(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        return exception is EventHubsException { IsTransient: true } or OperationCanceledException;
    }

    public void IncrementRetryCount(string eventId) => _retryCounts.AddOrUpdate(eventId, 1, (_, count) => count + 1);

    public void ResetRetryCount(string eventId) => _retryCounts.TryRemove(eventId, out _);

    public int GetRetryCount(string eventId) => _retryCounts.GetValueOrDefault(eventId);

    /// <summary>The wait before the next attempt; null when there is to be none, or too little time is left for it.</summary>
    public TimeSpan? GetNextRetryInterval(string eventId, Exception lastException, TimeSpan remainingTime)
    {
        var wait = OnGetNextRetryInterval(eventId, lastException);
        lock (_serverBusySync)
        {
            return wait is { } interval && remainingTime.TotalSeconds >= Math.Max(interval.TotalSeconds, hubConfig.TimerToleranceSeconds)
                ? interval
                : null;
        }
    }

    protected abstract TimeSpan? OnGetNextRetryInterval(string eventId, Exception lastException);
}
