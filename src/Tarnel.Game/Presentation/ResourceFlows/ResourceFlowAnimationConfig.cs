namespace Tarnel.Game.Presentation.ResourceFlows;

/// <summary>How the icons of goods and cash fly across the factory, in world units and seconds.</summary>
public sealed class ResourceFlowAnimationConfig : AbstractConfig
{
    public float ResourceFlowInitialSpeed { get; } = 2;

    public float ResourceFlowAccelerationDelay { get; } = 1;

    public float ResourceFlowAcceleration { get; } = 4;

    public TimeSpan ResourceFlowEntitySpawnTime { get; } = TimeSpan.FromSeconds(0.25);
}
