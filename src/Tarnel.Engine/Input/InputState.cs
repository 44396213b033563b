using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Widgets;

namespace Tarnel.Engine.Input;

/// <summary>The pointer and keys as they stand in this frame. A press and its release never fall into the same frame.</summary>
public sealed class InputState(SceneStack scenes)
{
    private readonly Queue<InputEvent> _queue = new();
    private readonly PointerRouter _router = new(scenes);
    private Key? _key;
    private bool _hasActed;

    /// <summary>In the viewport: pixels from the bottom left corner.</summary>
    public Vector2 PointerPosition { get; private set; } = -Vector2.One;

    public bool PointerDown { get; private set; }

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public bool PointerHeld { get; private set; }

    public bool PointerUp { get; private set; }

    /// <summary>Whether the latest press has travelled too far to end as a click.</summary>
    public bool IsDrag => _router.IsDrag;

    /// <summary>The wheel's notches in this frame, unless a scroll area took them.</summary>
    public float Wheel { get; private set; }

    /// <summary>Always empty under a mouse.</summary>
    public IReadOnlyList<Touch> Touches { get; private set; } = [];

    /// <summary>The field that typing goes to.</summary>
    public TextField? Focus { get; internal set; }

    public bool WasPressed(Key key) => _key == key;

    /// <summary>
    /// Whether the player does nothing in this frame and has done nothing that waits for the next: no button held, pressed or let go,
    /// no key, wheel, touch or typing. The pointer may move.
    /// </summary>
    public bool IsIdle
    {
        get
        {
            if (_hasActed || PointerHeld)
            {
                return false;
            }

            foreach (var waiting in _queue)
            {
                if (waiting is not PointerMove)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>For hosts: reports what the player did. It takes effect in one of the next frames.</summary>
    public void Enqueue(InputEvent inputEvent) => _queue.Enqueue(inputEvent);

    internal void Update()
    {
        var previous = PointerPosition;
        (PointerDown, PointerUp, Wheel, Touches, _key, _hasActed) = (false, false, 0, [], null, false);
        while (!PointerDown && !PointerUp && _key is null && _queue.TryDequeue(out var next))
        {
            _hasActed |= next is not PointerMove;
            Apply(next);
        }

        if (_router.Route(this, PointerPosition - previous))
        {
            Wheel = 0;
        }

        if (Focus is { } field && (!field.IsActiveInHierarchy || (PointerDown && !field.IsHovered)))
        {
            field.EndEditing();
        }
    }

    private void Apply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case PointerMove move:
                PointerPosition = move.Position;
                break;
            case PointerPress press when press.IsDown != PointerHeld:
                (PointerHeld, PointerDown, PointerUp) = (press.IsDown, press.IsDown, !press.IsDown);
                break;
            case TouchFrame frame:
                Touches = frame.Touches;
                break;
            case WheelTurn turn:
                Wheel += turn.Notches;
                break;
            case KeyStroke stroke:
                _key = stroke.Key;
                Focus?.Handle(stroke.Key);
                break;
            case TextEntry entry:
                Focus?.Insert(entry.Text);
                break;
        }
    }
}
