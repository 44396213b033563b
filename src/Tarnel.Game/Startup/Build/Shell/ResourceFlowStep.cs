namespace Tarnel.Game.Startup.Build.Shell;

/// <summary>Makes the pool of goods that fly between boxes and carts.</summary>
public sealed class ResourceFlowStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
