using Tarnel.Engine.Input;

namespace Tarnel.Game.Presentation.Scrolling.Controls;

/// <summary>One finger drags and two zoom. The finger that is left after a pinch starts a drag of its own.</summary>
public sealed class CameraTouchControl : ICameraControl
{
    private readonly InputState _input = Stage.Current.Input;
    private int _touchCount;
    private int _lastFrameTouchCount;

    // Counts in the update, so that it is ready for any camera in the late update.
    public CameraTouchControl(Disposer disposer) => Timers.EveryUpdate()
        .Subscribe(_ => (_lastFrameTouchCount, _touchCount) = (_touchCount, _input.Touches.Count))
        .AddTo(disposer);

    public bool ShouldZoom => _input.Touches.Count > 1;

    public bool ShouldStartDrag => _input.Touches is [var touch] && (touch.Phase == TouchPhase.Began || _lastFrameTouchCount != 1);

    public bool ShouldEndDrag => _input.Touches is [{ Phase: TouchPhase.Ended }];

    public bool ShouldDrag => _input.Touches is [{ Phase: TouchPhase.Moved }];

    public Vector2 PointerPosition => _input.Touches[0].Position;
}
