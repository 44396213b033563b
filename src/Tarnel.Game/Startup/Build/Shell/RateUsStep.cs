namespace Tarnel.Game.Startup.Build.Shell;

/// <summary>Makes the rating prompt.</summary>
public sealed class RateUsStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
