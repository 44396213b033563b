using Tarnel.Game.Presentation.WorldMap;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Ends the map's step on the first visit, which opens on the player's own island.</summary>
public sealed class EnterMapOnceTutorialMapController : AbstractTutorialController
{
    public EnterMapOnceTutorialMapController(TutorialBaseModel model, IEventBus eventBus, MapCameraFocusModel camera, Node focus)
        : base(model, eventBus)
    {
        if (IsRunning)
        {
            camera.SetFocusPoint(focus.WorldPosition, jumpToFocus: true);
            FinishTutorial();
        }
    }
}
