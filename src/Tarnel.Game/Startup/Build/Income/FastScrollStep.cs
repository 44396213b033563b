using Tarnel.Game.Presentation.Cameras.Init;
using Tarnel.Game.Presentation.Hud;

namespace Tarnel.Game.Startup.Build.Income;

/// <summary>Makes the buttons that send the camera to either end.</summary>
public sealed class FastScrollStep(
    FastScrollFactory fastScroll) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        fastScroll.SetupFastScrollView(context.Hud.Slot(HudSlot.FastScroll), context.CameraMovement, context.SlotsModel);
    }
}
