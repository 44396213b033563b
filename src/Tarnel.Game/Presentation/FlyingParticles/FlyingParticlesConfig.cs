using Tarnel.Game.Framework.Helpers;

namespace Tarnel.Game.Presentation.FlyingParticles;

/// <summary>How a gain scatters and is then pulled into its counter. Lengths are pixels.</summary>
public sealed class FlyingParticlesConfig : AbstractConfig
{
    public int ParticlesAmount { get; init; } = 20;

    public float ParticleSize { get; init; } = 80;

    public Ease SpreadEase { get; init; } = Ease.OutCubic;

    public RangedFloat SpreadStrength { get; init; } = new(120, 360);

    public RangedFloat SpreadSeconds { get; init; } = new(0.35f, 0.7f);

    public Ease MagnetEase { get; init; } = Ease.InQuad;

    public RangedFloat MagnetSeconds { get; init; } = new(0.5f, 1.1f);

    /// <summary>The share of the spread that passes before the magnet sets in.</summary>
    public float DelayFactor { get; init; } = 0.6f;

    public float DistanceThreshold { get; init; } = 24;
}
