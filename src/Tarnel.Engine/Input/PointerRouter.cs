using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Widgets;

namespace Tarnel.Engine.Input;

/// <summary>Turns the pointer's state into the hovers, presses, clicks and drags of the nodes under it.</summary>
internal sealed class PointerRouter(SceneStack scenes)
{
    /// <summary>
    /// In viewport pixels: about ten of a window at its usual size. A fingertip rolls as it presses, and a phone lets it travel a
    /// twentieth of the screen before a tap turns into a drag; a mouse stays where it was put, and a dead zone that large, some 50
    /// pixels of a list's height in a window, would leave every scroll behind the hand and then make it jump to catch up.
    /// </summary>
    private const float DragThreshold = 20;

    private Button? _hovered;
    private Button? _pressed;
    private IDragTarget? _dragged;
    private Vector2 _pressedAt;

    public Node? Hit { get; private set; }

    public bool IsDrag { get; private set; }

    /// <summary>Returns true if a scroll area took the wheel.</summary>
    public bool Route(InputState input, Vector2 delta)
    {
        var pointer = input.PointerPosition;
        var isBusy = delta != Vector2.Zero || input.PointerHeld || input.PointerUp || input.Wheel != 0;
        if (isBusy || Hit is { IsActiveInHierarchy: false })
        {
            Hit = Viewport.Rect.Contains(pointer) ? scenes.HitTest(pointer) : null;
            Hover(Around<Button>().FirstOrDefault());
        }

        if (input.PointerDown)
        {
            Press(pointer);
        }
        else if (input.PointerHeld || input.PointerUp)
        {
            Move(pointer, delta, input.PointerUp);
        }

        // A second finger makes it a pinch, which is no tap.
        if (input.Touches.Count > 1)
        {
            _pressed?.CancelPress(keepsLook: IsInDraggedList(_pressed));
        }

        if (input.PointerUp)
        {
            Release();
        }

        if (input.Wheel == 0 || Around<ScrollArea>().FirstOrDefault(area => area.MaxOffset > 0) is not { } scrolled)
        {
            return false;
        }

        scrolled.Turn(input.Wheel);
        return true;
    }

    /// <summary>Whether the button lies in the list that the press holds, which keeps it looking pressed until the release.</summary>
    private bool IsInDraggedList(Button button) => _dragged is ScrollArea list && button.SelfAndAncestors().Contains(list);

    private IEnumerable<T> Around<T>() => Hit?.SelfAndAncestors().OfType<T>() ?? [];

    private void Hover(Button? button)
    {
        if (button != _hovered)
        {
            _hovered?.Hover(isHovered: false);
            _hovered = button;
            _hovered?.Hover(isHovered: true);
        }
    }

    private void Press(Vector2 pointer)
    {
        (_pressedAt, IsDrag, _pressed) = (pointer, false, _hovered);
        _dragged = Around<IDragTarget>().FirstOrDefault(target => target is not ScrollArea { MaxOffset: 0 });
        _dragged?.Grab(pointer);
        _pressed?.Press();
    }

    private void Move(Vector2 pointer, Vector2 delta, bool isRelease)
    {
        if (!IsDrag && Vector2.Distance(pointer, _pressedAt) > DragThreshold)
        {
            (IsDrag, delta) = (true, pointer - _pressedAt);
            _pressed?.CancelPress(keepsLook: IsInDraggedList(_pressed));
        }

        // A release without movement keeps the speed of the frame before, so that a flick glides on.
        if (IsDrag && !(isRelease && delta == Vector2.Zero))
        {
            _dragged?.Drag(pointer, delta);
        }
    }

    private void Release()
    {
        var (pressed, dragged) = (_pressed, _dragged);
        (_pressed, _dragged) = (null, null);
        dragged?.Drop();
        pressed?.Release();
    }
}
