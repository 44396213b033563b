namespace Tarnel.Game.Startup.Build.Income;

/// <summary>Makes the buttons that send the camera to either end.</summary>
public sealed class FastScrollStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
