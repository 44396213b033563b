using Tarnel.Game.Presentation.Cameras;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Presentation.WorldMap.Views;

namespace Tarnel.Game.Presentation.WorldMap;

/// <summary>
/// Takes the map's camera to each point that is put in focus, or as near to it as the islands' words let it rest: where none of
/// them is cut in two by the bottom bar or the top of the view, and, where it can, none lies under the bar while its island shows
/// above it, so that the map never opens, nor comes to an island chosen, showing an island without its name. Until the map shows,
/// its words cannot be measured: the camera waits at the first point, and goes to the last one asked for as the map comes up. Once
/// a drag has let go and its glide has died out, the camera goes on to the nearest place where none of the words is cut, as it does
/// where it is put in focus; a zoom finds that place with its notch and glides there at once, within the rests of the ends that the
/// new zoom has, so that the map moves only once after the wheel. After a drag it rests where the drag left it, unless the bar
/// hides there the name of an island that mostly shows above it, which finds no room over its island:
/// each end of the map has its rest, found as soon as the map holds still or the hand takes it, and a drag, a glide or the wheel
/// stops there as at the end itself, so that the map never runs past an end and comes back. After a zoom, and once it has come to a
/// point put in focus at the zoom it opens with, it rests as it opens, every island named.
/// </summary>
public sealed class MapCameraController : AbstractController
{
    /// <summary>How long the map holds still after a drag before it settles.</summary>
    private const float SettleAfterSeconds = 0.3f;

    /// <summary>How far, in pixels, a finger may move on the map and still tap it.</summary>
    private const float TapTravel = 8;

    /// <summary>Whether the map has been put in focus since it last settled: once it has come there, it settles as it opens.</summary>
    private bool _isRefocused;

    /// <summary>Where the map rests at its ends at the zoom it has, in pixels; forgotten with a zoom, a tap or a new focus.</summary>
    private readonly MapEnds _ends = new();

    /// <summary>The zoom, in pixels to a unit, at which the rests at the ends were found.</summary>
    private float _endsPerUnit;

    public MapCameraController(
        CameraScrollStrategy camera, Camera view, MapCameraFocusModel focus, CameraMovementModel movement, IObservable<Unit> shown)
    {
        movement.CanScroll.Subscribe(camera.SetIsActive).AddTo(Disposer);
        camera.RestsShortOfEnds = () => AreEndsFound(view)
            ? (_ends.AboveBottom!.Value / _endsPerUnit, _ends.BelowTop!.Value / _endsPerUnit)
            : null;
        camera.JumpTo(focus.FocusPoint.Value, force: true);
        shown.Take(1).Subscribe(_ => focus.FocusPoint.Subscribe(point =>
        {
            var rest = RestingPlace(camera, view, point, namesEveryIsland: true);
            if (focus.JumpToFocus)
            {
                camera.JumpTo(rest, force: true);
            }
            else
            {
                camera.ScrollTo(rest, force: true);
            }

            // The rest was found at the zoom that the map had: at the zoom it comes back to, the words stand elsewhere.
            camera.ZoomToDefault(force: true);
            _isRefocused = true;
        }).AddTo(Disposer)).AddTo(Disposer);
        shown.Take(1).Subscribe(_ => SettleOnceLeft(camera, view)).AddTo(Disposer);
    }

    private void SettleOnceLeft(CameraScrollStrategy camera, Camera view)
    {
        var (zooms, isPending, quietSeconds) = (camera.HandZooms, false, 0f);
        var (wasHeld, heldAt, onward, travelledBefore) = (false, Vector2.Zero, 0f, 0f);
        var (wasPointedAt, namesEveryIsland, atEnd) = (false, false, 0);
        Timers.EveryLateUpdate().Subscribe(_ =>
        {
            // After a zoom, and where the map has been put in focus, it rests as it opens, with every island that shows named. A zoom
            // at an end's rest keeps the map at that end's rest for the new zoom, from its first frame, and it rests there.
            if (camera.HandZooms != zooms || _isRefocused)
            {
                var isZoom = !_isRefocused;
                (zooms, isPending, quietSeconds, onward, namesEveryIsland, _isRefocused) = (camera.HandZooms, true, 0, 0, true, false);
                _ends.Forget();
                if (isZoom && KeepWithinEnds(camera, view, atEnd))
                {
                    // The rest is chosen at the notch, and the map glides there at once: it moves only once after the wheel.
                    var settle = RestingPlace(camera, view, view.Position, namesEveryIsland: true, ends: _ends);
                    (isPending, namesEveryIsland) = (false, false);
                    if (Vector2.Distance(settle, view.Position) * view.PixelsPerUnit > 0.5f)
                    {
                        camera.ScrollTo(settle, yieldsToHand: true);
                    }
                }

                atEnd = EndAt(camera, view);
                return;
            }

            atEnd = EndAt(camera, view);

            // While the finger is down the map goes where it takes it, and nothing settles. A hand that takes the map before it has
            // held still long enough finds its ends as it takes it, before it can drag it to one.
            if (camera.IsHeld)
            {
                if (!wasHeld && !camera.IsAutoZooming && !AreEndsFound(view))
                {
                    FindEnds(camera, view);
                }

                (heldAt, travelledBefore) = wasHeld ? (heldAt, travelledBefore) : (view.Position, camera.HandTravel);
                wasHeld = true;
                quietSeconds = 0;
                return;
            }

            if (wasHeld)
            {
                // A tap leaves the map where it was; a drag that moved it settles on the way it went.
                wasHeld = false;
                var moved = (view.Y - heldAt.Y) * view.PixelsPerUnit;
                (isPending, onward, namesEveryIsland) = Math.Abs(moved) > 0.5f
                    ? (true, moved, false)
                    : (isPending, onward, namesEveryIsland);

                // A tap may choose an island, which then shows its way in; a pull against an end, which holds the map still, does not.
                if (Math.Abs(moved) <= 0.5f && camera.HandTravel - travelledBefore <= TapTravel)
                {
                    _ends.Forget();
                }
            }

            // An arrow that comes to an island's way in once the map rests may find no room there: the map settles again with it.
            var isPointedAt = StaysReadableOnMap.AnArrowPointsAtWords();
            (isPending, wasPointedAt) = (isPending || (isPointedAt && !wasPointedAt), isPointedAt);
            quietSeconds = camera.IsScrolling.Value || camera.IsAutoZooming ? 0 : quietSeconds + Stage.Current.Time.Delta;
            if (!isPending && quietSeconds >= SettleAfterSeconds && !AreEndsFound(view))
            {
                FindEnds(camera, view);
            }

            if (!isPending || quietSeconds < SettleAfterSeconds)
            {
                return;
            }

            // A drag settles on the way the map has gone since the hand took it, its glide included.
            var way = onward == 0 ? 0 : (view.Y - heldAt.Y) * view.PixelsPerUnit;
            if (onward != 0 && !AreEndsFound(view))
            {
                FindEnds(camera, view);
            }

            var rest = RestingPlace(
                camera, view, view.Position, Math.Sign(way) == Math.Sign(onward) ? way : onward, namesEveryIsland,
                AreEndsFound(view) ? _ends : null);
            (isPending, namesEveryIsland) = (false, false);
            if (Vector2.Distance(rest, view.Position) * view.PixelsPerUnit > 0.5f)
            {
                camera.ScrollTo(rest, yieldsToHand: true);
            }
        }).AddTo(Disposer);
    }

    /// <summary>
    /// Finds the rests at the ends for the zoom that the map has just been given, and keeps the map within them: at the rest of the
    /// end that it stood at before the zoom, <paramref name="end"/> below 0 for the bottom and above for the top, or else at the place
    /// between them nearest to where the zoom left it. Whether it found them, with room between them.
    /// </summary>
    private bool KeepWithinEnds(CameraScrollStrategy camera, Camera view, int end)
    {
        FindEnds(camera, view, keepsWhereItStands: false);
        if (!AreEndsFound(view))
        {
            return false;
        }

        var (bounds, perUnit) = (camera.Bounds, view.PixelsPerUnit);
        var (low, high) = (bounds.Min.Y + (_ends.AboveBottom!.Value / perUnit), bounds.Max.Y - (_ends.BelowTop!.Value / perUnit));
        if (high < low)
        {
            return false;
        }

        view.Position = view.Position with { Y = end > 0 ? high : end < 0 ? low : Math.Clamp(view.Y, low, high) };
        StaysReadableOnMap.PlaceAll();
        return true;
    }

    /// <summary>
    /// At which end's rest the map stands, below 0 for the bottom and above for the top; 0 where it stands at neither, or at both, as
    /// zoomed all the way out, or its ends are not known.
    /// </summary>
    private int EndAt(CameraScrollStrategy camera, Camera view)
    {
        if (!AreEndsFound(view))
        {
            return 0;
        }

        var (bounds, perUnit) = (camera.Bounds, view.PixelsPerUnit);
        var (low, high) = (bounds.Min.Y + (_ends.AboveBottom!.Value / perUnit), bounds.Max.Y - (_ends.BelowTop!.Value / perUnit));
        var (atBottom, atTop) = (Math.Abs(view.Y - low) * perUnit <= 0.5f, Math.Abs(view.Y - high) * perUnit <= 0.5f);
        return high - low < 1 / perUnit || atBottom == atTop ? 0 : atTop ? 1 : -1;
    }

    /// <summary>Whether the rests at the ends are known for the zoom that the map has.</summary>
    private bool AreEndsFound(Camera view) =>
        _ends is { AboveBottom: not null, BelowTop: not null } && Math.Abs(view.PixelsPerUnit - _endsPerUnit) <= 1e-4f;

    /// <summary>
    /// Finds the rests at the ends for the zoom that the map has, each as the words stand with the map at that end, whatever a
    /// tutorial's arrow points at, so that it is the same from wherever the map is and during every step. Where the map stands beyond
    /// one, as a point put in focus may leave it, that end's rest is where it stands, where <paramref name="keepsWhereItStands"/>: the
    /// map never jumps to it. A zoom keeps the map within the rests instead.
    /// </summary>
    private void FindEnds(CameraScrollStrategy camera, Camera view, bool keepsWhereItStands = true)
    {
        var (at, bounds, perUnit) = (view.Position, camera.Bounds, view.PixelsPerUnit);
        var (below, above) = keepsWhereItStands
            ? ((at.Y - bounds.Min.Y) * perUnit, (bounds.Max.Y - at.Y) * perUnit)
            : (float.PositiveInfinity, float.PositiveInfinity);
        try
        {
            _ends.AboveBottom = Math.Min(RestAt(bounds.Min.Y, -1), below);
            _ends.BelowTop = Math.Min(RestAt(bounds.Max.Y, 1), above);
            _endsPerUnit = perUnit;
        }
        finally
        {
            view.Position = at;
            StaysReadableOnMap.PlaceAll();
        }

        float RestAt(float end, int way)
        {
            view.Position = at with { Y = end };
            StaysReadableOnMap.PlaceAll();
            return Math.Max(0, StaysReadableOnMap.EndRest((bounds.Min.Y - end) * perUnit, (bounds.Max.Y - end) * perUnit, way));
        }
    }

    private static Vector2 RestingPlace(
        CameraScrollStrategy camera, Camera view, Vector2 point, float onward = 0, bool namesEveryIsland = false, MapEnds? ends = null)
    {
        var (bounds, perUnit) = (camera.Bounds, view.PixelsPerUnit);
        var rise = StaysReadableOnMap.ClearRise(
            (point.Y - view.Y) * perUnit, (bounds.Min.Y - view.Y) * perUnit, (bounds.Max.Y - view.Y) * perUnit, onward, namesEveryIsland,
            ends);
        return new Vector2(point.X, view.Y + rise / perUnit);
    }
}
