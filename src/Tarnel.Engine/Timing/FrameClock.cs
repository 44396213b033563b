namespace Tarnel.Engine.Timing;

/// <summary>The wall clock, read once a frame, so that everything in a frame agrees on the time.</summary>
internal sealed class FrameClock(TimeProvider source) : TimeProvider
{
    private DateTimeOffset _now = source.GetUtcNow();

    public override TimeZoneInfo LocalTimeZone => source.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => _now;

    public void Read() => _now = source.GetUtcNow();

    /// <summary>Reads the clock unless it has jumped since the last reading: the machine slept, or someone set it.</summary>
    public bool TryReadSmoothly()
    {
        var now = source.GetUtcNow();
        if ((now - _now).Duration() > Stage.LongestHiccup)
        {
            return false;
        }

        _now = now;
        return true;
    }
}
