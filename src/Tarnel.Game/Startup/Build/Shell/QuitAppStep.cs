namespace Tarnel.Game.Startup.Build.Shell;

/// <summary>Makes the quit dialog.</summary>
public sealed class QuitAppStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
