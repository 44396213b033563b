namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Makes the income simulation, the bottleneck hint and offline earnings.</summary>
public sealed class IdleStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
