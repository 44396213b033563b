namespace Tarnel.Game.SuperWorkers.Effects;

/// <summary>The shape of a bolt. Lengths are world units.</summary>
public sealed class LightningEffectConfig : AbstractConfig
{
    public TimeSpan ActiveTime { get; init; } = TimeSpan.FromSeconds(0.2);

    public float NodeDistance { get; init; } = 0.6f;

    public float Spread { get; init; } = 0.3f;

    public Color LightningColor { get; init; } = new(0, 1, 1);
}
