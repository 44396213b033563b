namespace Tarnel.Game.Startup.Build.Floors;

/// <summary>Makes the super workers with their assignment and chests.</summary>
public sealed class SuperWorkersStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
