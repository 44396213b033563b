using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Init;

namespace Tarnel.Game.Startup.Build.Shell;

/// <summary>Makes the bars of the HUD and the bubbles on its shelf.</summary>
public sealed class HudStep(
    HudFactory hud) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.Hud = hud.CreateHudView(HudType.Gray, HudVisibility.Both);
        hud.SetupBubbleSystemView();
    }
}
