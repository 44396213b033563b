using Tarnel.Game.Presentation.WorldMap;

namespace Tarnel.Game.Guidance.Tutorials;

/// <summary>Brings a step's target into view on the map whenever its arrow appears.</summary>
public sealed class TutorialMapFocusController : AbstractController
{
    public TutorialMapFocusController(ITutorialModel model, Node target, MapCameraFocusModel camera) =>
        model.WantsArrow()
            .Where(isWanted => isWanted)
            .Subscribe(_ => camera.SetFocusPoint(target.WorldPosition, jumpToFocus: true))
            .AddTo(Disposer);
}
