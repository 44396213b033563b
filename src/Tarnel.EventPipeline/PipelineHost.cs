using System.Reactive.Concurrency;

namespace Tarnel.EventPipeline;

/// <summary>What the pipeline needs from the program that it runs in. Everything happens on the scheduler's one thread.</summary>
public sealed record PipelineHost(
    TimeProvider Clock,
    IScheduler Scheduler,
    IPipelineHttp Http,
    IPipelinePreferenceStore Preferences,
    IDataPlatformLogger Logger,
    string DataFolder)
{
    public DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
}
