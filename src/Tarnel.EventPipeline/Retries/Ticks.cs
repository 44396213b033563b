namespace Tarnel.EventPipeline.Retries;

/// <summary>Arithmetic on counts of 100 ns, where the two extreme values stand for "endless".</summary>
internal static class Ticks
{
    public static long FromMilliseconds(int milliseconds) => milliseconds * TimeSpan.TicksPerMillisecond;

    public static int ToMilliseconds(long ticks) => checked((int)(ticks / TimeSpan.TicksPerMillisecond));

    /// <summary>An endless operand stays endless, and a finite sum never becomes so.</summary>
    public static long Add(long firstTicks, long secondTicks) => (firstTicks, secondTicks) switch
    {
        (long.MaxValue or long.MinValue, _) => firstTicks,
        (_, long.MaxValue or long.MinValue) => secondTicks,
        _ => (long)Int128.Clamp((Int128)firstTicks + secondTicks, long.MinValue + 1, long.MaxValue - 1),
    };
}
