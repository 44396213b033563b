namespace Tarnel.Game.Startup.Build.Shell;

/// <summary>Makes the bars of the HUD and its column of bubbles.</summary>
public sealed class HudStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
