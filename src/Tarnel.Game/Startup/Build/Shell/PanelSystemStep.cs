/*
 * Creates the panel background without reading or writing the context, so no context value ties it
 * to a place in the order.
 */
using Tarnel.Game.Presentation.Panels.Init;

namespace Tarnel.Game.Startup.Build.Shell;

/// <summary>Makes the fader behind the panels.</summary>
public sealed class PanelSystemStep(
    PanelBackgroundFactory background) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        background.CreatePanelBackground();
    }
}
