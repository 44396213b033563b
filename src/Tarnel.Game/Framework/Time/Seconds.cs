namespace Tarnel.Game.Framework.Time;

/// <summary>Turns the seconds of tables and savegames into time spans.</summary>
public static class Seconds
{
    /// <summary>
    /// Rounds to the nearest millisecond, which <see cref="TimeSpan.FromSeconds(double)"/> does not. Seconds that are not a number,
    /// as from a countdown that divides by nothing somewhere, are no time at all rather than an error thrown out of a label's refresh
    /// in the middle of play.
    /// </summary>
    public static TimeSpan ToSpan(double seconds) => double.IsNaN(seconds)
        ? TimeSpan.Zero
        : TimeSpan.FromMilliseconds((long)Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));
}
