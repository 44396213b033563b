/*
 * Turns what the window's last poll gathered into events in the engine's InputState queue, the
 * mouse before the keys. Mouse buttons and keys each come from a log of events in order where one
 * is listening, and from Raylib's polled state otherwise. The pointer and button last sent are
 * remembered, so that only changes are queued.
 */
using Raylib_cs;
using Tarnel.Engine.Graphics;
using Tarnel.Engine.Input;

namespace Tarnel.Desktop;

/// <summary>Passes the window's mouse and keys on to the engine.</summary>
internal sealed class WindowInput
{
    /// <summary>
    /// Several physical keys may give one engine key, as both Enter keys do. Apart from V for
    /// pasting, a key that is missing here yields no stroke.
    /// </summary>
    private static readonly (KeyboardKey Physical, Key Key, bool Repeats)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape, false),
        (KeyboardKey.Enter, Key.Enter, false),
        (KeyboardKey.KpEnter, Key.Enter, false),
        (KeyboardKey.F1, Key.F1, false),
        (KeyboardKey.Home, Key.Home, false),
        (KeyboardKey.End, Key.End, false),
        (KeyboardKey.Backspace, Key.Backspace, true),
        (KeyboardKey.Delete, Key.Delete, true),
        (KeyboardKey.Left, Key.Left, true),
        (KeyboardKey.Right, Key.Right, true),
    ];

    private readonly InputState _input;
    private Vector2 _pointer;
    private bool _isDown;

    public WindowInput(InputState input)
    {
        _input = input;
        // The log attaches to the window that exists now, so the window must be open before this
        // object is made.
        MouseButtonLog.Listen();
        KeyboardLog.Listen();
    }

    /// <summary>Whether the player could click at any moment.</summary>
    public static bool IsAttended => Raylib.IsCursorOnScreen();

    /// <summary>Where only the button's state is known, a quick click is caught only by looking often.</summary>
    public static bool NeedsFrequentPolls => IsAttended && !MouseButtonLog.IsListening;

    private static bool IsCommandHeld => Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
        || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);

    /// <summary>Passes on what the window's last poll brought.</summary>
    public void PassOn()
    {
        PollMouse();
        PollKeys();
    }

    private void PollMouse()
    {
        var fit = new ViewportFit(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        while (MouseButtonLog.TryTake(out var change))
        {
            // The move goes first, so that the press counts where the pointer was then, not where
            // it is now.
            MoveTo(fit.WindowToViewport(change.Position));
            Press(change.IsDown);
        }

        // With the log listening, its last entry has already set the state, so the press below
        // changes nothing.
        var isDown = MouseButtonLog.IsListening ? _isDown : (bool)Raylib.IsMouseButtonDown(MouseButton.Left);
        // A pointer off the window is sent as (-1, -1), except during a drag: the old state counts
        // too, so that a polled release outside still gets its real place.
        MoveTo(IsAttended || isDown || _isDown ? fit.WindowToViewport(Raylib.GetMousePosition()) : -Vector2.One);
        Press(isDown);
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
        {
            _input.Enqueue(new WheelTurn(notches));
        }
    }

    private void MoveTo(Vector2 pointer)
    {
        if (pointer != _pointer)
        {
            _input.Enqueue(new PointerMove(_pointer = pointer));
        }
    }

    private void Press(bool isDown)
    {
        if (isDown != _isDown)
        {
            _input.Enqueue(new PointerPress(_isDown = isDown));
        }
    }

    private void PollKeys()
    {
        if (KeyboardLog.IsListening)
        {
            while (KeyboardLog.TryTake(out var typed))
            {
                // A character of zero marks an entry that is a key rather than text.
                if (typed.Character != 0)
                {
                    _input.Enqueue(new TextEntry(char.ConvertFromUtf32(typed.Character)));
                }
                else
                {
                    Stroke(typed.Key, typed.IsRepeat, typed.IsCommandHeld);
                }
            }

            return;
        }

        while (Raylib.GetCharPressed() is var character and not 0)
        {
            _input.Enqueue(new TextEntry(char.ConvertFromUtf32(character)));
        }

        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            Stroke(pressed, isRepeat: false, IsCommandHeld);
        }

        foreach (var (physical, _, repeats) in Keys)
        {
            if (repeats && Raylib.IsKeyPressedRepeat(physical))
            {
                // The command state does not matter here: V is not in the table, and pasting
                // ignores repeats.
                Stroke(physical, isRepeat: true, isCommandHeld: false);
            }
        }
    }

    private void Stroke(KeyboardKey pressed, bool isRepeat, bool isCommandHeld)
    {
        // Holding V pastes once. Without the command key, V finds no entry below and arrives only
        // as text.
        if (pressed == KeyboardKey.V && isCommandHeld && !isRepeat)
        {
            _input.Enqueue(new KeyStroke(Key.Paste));
        }
        else if (Array.FindIndex(Keys, key => key.Physical == pressed) is var index and >= 0 && (!isRepeat || Keys[index].Repeats))
        {
            _input.Enqueue(new KeyStroke(Keys[index].Key));
        }
    }
}
