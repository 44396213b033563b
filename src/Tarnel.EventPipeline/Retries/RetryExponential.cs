/*
 * Computes each wait as the shortest backoff plus a power of a factor fixed at construction. The
 * base class keeps the failure counts and withholds the wait when too little time remains.
 */
namespace Tarnel.EventPipeline.Retries;

/// <summary>Waits longer after each failure, from the shortest backoff towards the longest.</summary>
public sealed class RetryExponential : RetryPolicy
{
    private readonly double _retryFactor;

    public RetryExponential(DataPlatformConfig hubConfig)
        : base(hubConfig)
    {
        RejectNegative(hubConfig.DefaultRetryMinimumBackoff, "hubConfig.DefaultRetryMinBackoff");
        RejectNegative(hubConfig.DefaultRetryMaximumBackoff, "hubConfig.DefaultRetryMaxBackoff");
        var delta = (hubConfig.DefaultRetryMaximumBackoff - hubConfig.DefaultRetryMinimumBackoff).TotalSeconds;
        // For backoffs of 1 s and 26 s and 5 retries, ln 25 / ln 5 gives a factor of 2. The guard
        // keeps a zero or negative spread out of the logarithm.
        _retryFactor = delta > 0 && hubConfig.MaximumRetryCount >= 1 ? Math.Log(delta) / Math.Log(hubConfig.MaximumRetryCount) : 0;
    }

    protected override TimeSpan? OnGetNextRetryInterval(string eventId, Exception lastException)
    {
        // With that factor, counts 0, 1 and 2 wait 2, 3 and 5 s; count 5 gives null.
        var count = GetRetryCount(eventId);
        return count < HubConfig.MaximumRetryCount && IsRetryableException(lastException)
            ? HubConfig.DefaultRetryMinimumBackoff + TimeSpan.FromMilliseconds(Math.Floor(Math.Pow(_retryFactor, count) * 1000))
            : null;
    }

    private static void RejectNegative(TimeSpan backoff, string name)
    {
        if (backoff < TimeSpan.Zero)
        {
            throw new ArgumentOutOfRangeException(name, "Timeout must be positive");
        }
    }
}
