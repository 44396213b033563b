using Tarnel.Engine.Input;

namespace Tarnel.Game.Presentation.Scrolling.Controls;

/// <summary>
/// The left button drags and the wheel zooms. The first pixels of a press may still be a click, so they drag nothing yet.
/// </summary>
public sealed class CameraMouseControl : ICameraControl
{
    private readonly InputState _input = Stage.Current.Input;

    public bool ShouldZoom => _input.Wheel != 0;

    public bool ShouldStartDrag => _input.PointerDown;

    public bool ShouldEndDrag => _input.PointerUp;

    public bool ShouldDrag => _input is { PointerHeld: true, IsDrag: true };

    public Vector2 PointerPosition => _input.PointerPosition;
}
