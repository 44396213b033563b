namespace Tarnel.Engine.Timing;

/// <summary>Time as the game counts it: in fixed steps, standing still while the game is paused.</summary>
public sealed class GameTime
{
    public const int FramesPerSecond = 30;

    /// <summary>The length of a frame in seconds, whatever the time scale.</summary>
    public const float UnscaledDelta = 1f / FramesPerSecond;

    public long Frame { get; private set; }

    /// <summary>How fast timers, routines and tweens run; 1 is normal.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The seconds that pass in this frame.</summary>
    public float Delta => UnscaledDelta * Scale;

    public TimeSpan Elapsed { get; private set; }

    public TimeSpan UnscaledElapsed => EndOf(Frame);

    /// <summary>A thirtieth of a second is no whole number of ticks, so frames differ by one tick and never drift.</summary>
    public static TimeSpan LengthOf(long frame) => EndOf(frame) - EndOf(frame - 1);

    public static long FramesIn(TimeSpan span) => (long)Math.Ceiling(span.TotalSeconds * FramesPerSecond - 1e-4);

    internal void Advance() => Elapsed += LengthOf(++Frame) * Scale;

    private static TimeSpan EndOf(long frame) => TimeSpan.FromTicks(frame * TimeSpan.TicksPerSecond / FramesPerSecond);
}
