namespace Tarnel.Game.Framework.Time;

/// <summary>Turns the seconds of tables and savegames into time spans.</summary>
public static class Seconds
{
    /// <summary>Rounds to the nearest millisecond, which <see cref="TimeSpan.FromSeconds(double)"/> does not.</summary>
    public static TimeSpan ToSpan(double seconds) =>
        TimeSpan.FromMilliseconds((long)Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));
}
