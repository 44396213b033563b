namespace Tarnel.Game.Prestige.Resets;

/// <summary>The stars that a net worth pays: none below the minimum, the multiplier at it, and more with every digit.</summary>
public sealed record PrestigeGainCurve(
    double MinimumNetworth, double StarMultiplier, double EndGrowthFactor, double Steepness, double Curvature)
{
    public double GainAt(double networth) => networth < MinimumNetworth
        ? 0
        : Math.Pow(2, Exponent(Math.Log(networth) / Math.Log(MinimumNetworth) + Curvature) - Exponent(1 + Curvature)) * StarMultiplier;

    private double Exponent(double x) => EndGrowthFactor * x - Steepness / x;
}
