namespace Tarnel.EventPipeline;

/// <summary>The pipeline's settings.</summary>
public sealed record DataPlatformConfig
{
    /// <summary>Scheme and host of the country lookup.</summary>
    public required string GeolocationServer { get; init; }

    public required string IpStackAccessKey { get; init; }

    /// <summary>A retry is made only while at least this much of the operation's time is left.</summary>
    public int TimerToleranceSeconds { get; init; } = 5;

    /// <summary>The most attempts in a row for one event.</summary>
    public int MaximumRetryCount { get; init; } = 4;

    /// <summary>When the one extra check of the metadata comes, counted from the start.</summary>
    public int MetadataCheckIntervalSeconds { get; init; } = 5;

    public TimeSpan DefaultRetryMinimumBackoff { get; init; } = TimeSpan.FromSeconds(2);

    public TimeSpan DefaultRetryMaximumBackoff { get; init; } = TimeSpan.FromSeconds(32);

    public string EventCacheFileName { get; init; } = "event-cache.jsonl";
}
