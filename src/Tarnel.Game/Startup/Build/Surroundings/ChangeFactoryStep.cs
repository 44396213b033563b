namespace Tarnel.Game.Startup.Build.Surroundings;

/// <summary>Makes the purchase of every factory and the map button.</summary>
public sealed class ChangeFactoryStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
