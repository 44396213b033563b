namespace Tarnel.Game.Presentation.WorldMap;

/// <summary>The point, in world units, that the map's camera is asked to show.</summary>
public sealed class MapCameraFocusModel : AbstractModel
{
    private readonly ReactiveProperty<Vector2> _focusPoint;

    public MapCameraFocusModel(Vector2 focusPoint) => _focusPoint = new ReactiveProperty<Vector2>(focusPoint).AddTo(Disposer);

    /// <summary>Whether the camera goes there at once, or scrolls.</summary>
    public bool JumpToFocus { get; private set; } = true;

    public IReadOnlyReactiveProperty<Vector2> FocusPoint => _focusPoint;

    /// <summary>Notifies also for an unchanged point, since the player may have dragged the camera away from it.</summary>
    public void SetFocusPoint(Vector2 point, bool jumpToFocus)
    {
        JumpToFocus = jumpToFocus;
        _focusPoint.SetValueAndForceNotify(point);
    }
}
