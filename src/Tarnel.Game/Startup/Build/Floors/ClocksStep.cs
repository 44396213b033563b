namespace Tarnel.Game.Startup.Build.Floors;

/// <summary>Makes the two wall clocks.</summary>
public sealed class ClocksStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
