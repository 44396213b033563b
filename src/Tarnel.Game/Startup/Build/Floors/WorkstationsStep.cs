namespace Tarnel.Game.Startup.Build.Floors;

/// <summary>Makes the workstations and the recipe chooser.</summary>
public sealed class WorkstationsStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
