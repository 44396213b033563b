namespace Tarnel.Game.Framework.Helpers;

/// <summary>Factors as the percentages that players read.</summary>
public static class DoubleExtensions
{
    /// <summary>0.25 is 25 %.</summary>
    public static double AsPercent(this double factor) => factor * 100;

    /// <summary>1.25 is 25 % more.</summary>
    public static double MoreOfPercentage(this double factor) => (factor - 1) * 100;
}
