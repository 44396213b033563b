namespace Tarnel.EventPipeline.Retries;

/// <summary>The deadline of an operation that starts now. <see cref="TimeSpan.MaxValue"/> makes it endless.</summary>
public readonly struct TimeoutHelper(TimeSpan timeout, TimeProvider clock)
{
    private readonly DateTimeOffset _start = clock.GetUtcNow();

    /// <summary>Never negative.</summary>
    public TimeSpan RemainingTime() =>
        timeout == TimeSpan.MaxValue
            ? timeout
            : TimeSpan.FromTicks(Math.Max(0, Ticks.Add(timeout.Ticks, (_start - clock.GetUtcNow()).Ticks)));
}
