namespace Tarnel.Game.Debug.Measurement;

/// <summary>Adds up time on the host's own clock, which unlike the stage's does not stand still within a frame.</summary>
public sealed class HostStopwatch
{
    private readonly TimeProvider _clock = Stage.Current.Host.Clock;
    private TimeSpan _earlier;
    private DateTimeOffset? _startedAt;

    public bool IsRunning => _startedAt is not null;

    public long ElapsedMilliseconds => (long)Elapsed.TotalMilliseconds;

    private TimeSpan Elapsed => _earlier + (_clock.GetUtcNow() - _startedAt ?? TimeSpan.Zero);

    public void Start() => _startedAt ??= _clock.GetUtcNow();

    public void Stop() => (_earlier, _startedAt) = (Elapsed, null);

    public void Restart() => (_earlier, _startedAt) = (TimeSpan.Zero, _clock.GetUtcNow());
}
