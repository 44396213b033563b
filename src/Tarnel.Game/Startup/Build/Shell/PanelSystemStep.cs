namespace Tarnel.Game.Startup.Build.Shell;

/// <summary>Makes the fader behind the panels.</summary>
public sealed class PanelSystemStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
