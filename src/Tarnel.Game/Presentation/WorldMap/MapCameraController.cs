using Tarnel.Game.Presentation.Cameras;
using Tarnel.Game.Presentation.Scrolling;

namespace Tarnel.Game.Presentation.WorldMap;

/// <summary>Takes the map's camera to each point that is put in focus.</summary>
public sealed class MapCameraController : AbstractController
{
    public MapCameraController(CameraScrollStrategy camera, MapCameraFocusModel focus, CameraMovementModel movement)
    {
        movement.CanScroll.Subscribe(camera.SetIsActive).AddTo(Disposer);
        focus.FocusPoint.Subscribe(point =>
        {
            if (focus.JumpToFocus)
            {
                camera.JumpTo(point, force: true);
            }
            else
            {
                camera.ScrollTo(point, force: true);
            }

            camera.ZoomToDefault(force: true);
        }).AddTo(Disposer);
    }
}
