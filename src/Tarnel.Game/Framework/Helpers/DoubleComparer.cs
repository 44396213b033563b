namespace Tarnel.Game.Framework.Helpers;

/// <summary>Compares amounts of any size with a tolerance relative to that size.</summary>
public static class DoubleComparer
{
    public static double Epsilon(double x, double y) => Math.Max(Math.Abs(x), Math.Abs(y)) * 1e-15;

    public static bool AlmostEqual(double x, double y) => Math.Abs(x - y) <= Epsilon(x, y);

    /// <summary>False for an amount that is lost beside a huge balance.</summary>
    public static bool WillChangeAfterAdding(double x, double y) => !AlmostEqual(x, x + y);

    public static bool WillChangeAfterSubtracting(double x, double y) => !AlmostEqual(x, x - y);
}
