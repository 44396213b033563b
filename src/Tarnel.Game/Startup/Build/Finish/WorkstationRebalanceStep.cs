namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Makes the one-time panel about rebalanced workstations.</summary>
public sealed class WorkstationRebalanceStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
