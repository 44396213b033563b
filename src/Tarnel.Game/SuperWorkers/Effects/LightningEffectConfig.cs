namespace Tarnel.Game.SuperWorkers.Effects;

/// <summary>The shape of a bolt. Lengths are world units.</summary>
public sealed class LightningEffectConfig : AbstractConfig
{
    public TimeSpan ActiveTime { get; init; } = TimeSpan.FromSeconds(0.1);

    public float NodeDistance { get; init; } = 2f;

    public float Spread { get; init; } = 0.5f;

    public Color LightningColor { get; init; } = new(0, 1, 1);
}
