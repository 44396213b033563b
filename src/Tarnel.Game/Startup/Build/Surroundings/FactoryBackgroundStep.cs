namespace Tarnel.Game.Startup.Build.Surroundings;

/// <summary>Makes the backdrop, the consumable boosts and the super-worker cards.</summary>
public sealed class FactoryBackgroundStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
