namespace Tarnel.Game.Framework.Tables.Curves;

/// <summary>A value that grows by a fixed factor each level. The power makes the first levels count for more.</summary>
internal readonly record struct GrowthCurve(double First, double Growth, double Power)
{
    public double At(int level) => First * Math.Pow(Growth, level - 1) * Math.Pow(level, Power);

    /// <summary>The curve as a price: level 1 is free, and level 2 costs <see cref="First"/>.</summary>
    public double PriceOf(int level) => level == 1 ? 0 : At(level - 1);
}
