using Tarnel.Game.Presentation.Cameras;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Presentation.WorldMap.Views;

namespace Tarnel.Game.Presentation.WorldMap;

/// <summary>
/// Takes the map's camera to each point that is put in focus, or as near to it as the islands' words let it rest: where none of them
/// is cut in two by the bottom bar. Until the map shows, its words cannot be measured: the camera waits at the first point, and goes
/// to the last one asked for as the map comes up. Once the player's zoom has stopped, the camera goes on from wherever it left the map
/// to the nearest place where none of the words is cut by the bar, as it does where it is put in focus.
/// </summary>
public sealed class MapCameraController : AbstractController
{
    /// <summary>How long the wheel or the fingers rest before the map settles: a wheel's clicks come closer together.</summary>
    private const float SettleAfterSeconds = 0.3f;

    public MapCameraController(
        CameraScrollStrategy camera, Camera view, MapCameraFocusModel focus, CameraMovementModel movement, IObservable<Unit> shown)
    {
        movement.CanScroll.Subscribe(camera.SetIsActive).AddTo(Disposer);
        camera.JumpTo(focus.FocusPoint.Value, force: true);
        shown.Take(1).Subscribe(_ => focus.FocusPoint.Subscribe(point =>
        {
            var rest = RestingPlace(camera, view, point);
            if (focus.JumpToFocus)
            {
                camera.JumpTo(rest, force: true);
            }
            else
            {
                camera.ScrollTo(rest, force: true);
            }

            camera.ZoomToDefault(force: true);
        }).AddTo(Disposer)).AddTo(Disposer);
        shown.Take(1).Subscribe(_ => SettleAfterZooms(camera, view)).AddTo(Disposer);
    }

    private void SettleAfterZooms(CameraScrollStrategy camera, Camera view)
    {
        var (zooms, isPending, quietSeconds) = (camera.HandZooms, false, 0f);
        Timers.EveryLateUpdate().Subscribe(_ =>
        {
            if (camera.HandZooms != zooms)
            {
                (zooms, isPending, quietSeconds) = (camera.HandZooms, true, 0);
                return;
            }

            // A drag that follows the zoom takes the camera over, and leaves it where it lets go.
            isPending &= !camera.IsHeld;
            quietSeconds += Stage.Current.Time.Delta;
            if (!isPending || quietSeconds < SettleAfterSeconds || camera.IsScrolling.Value || camera.IsAutoZooming)
            {
                return;
            }

            isPending = false;
            var rest = RestingPlace(camera, view, view.Position);
            if (Vector2.Distance(rest, view.Position) * view.PixelsPerUnit > 0.5f)
            {
                camera.ScrollTo(rest);
            }
        }).AddTo(Disposer);
    }

    private static Vector2 RestingPlace(CameraScrollStrategy camera, Camera view, Vector2 point)
    {
        var (bounds, perUnit) = (camera.Bounds, view.PixelsPerUnit);
        var rise = StaysReadableOnMap.ClearRise(
            (point.Y - view.Y) * perUnit, (bounds.Min.Y - view.Y) * perUnit, (bounds.Max.Y - view.Y) * perUnit);
        return new Vector2(point.X, view.Y + rise / perUnit);
    }
}
