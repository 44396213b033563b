namespace Tarnel.Engine.Input;

/// <summary>The keys that mean something to the game.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
    F1,
}

/// <summary>Something the player did, as the host reports it.</summary>
public abstract record InputEvent;

public sealed record PointerMove(Vector2 Position) : InputEvent;

public sealed record PointerPress(bool IsDown) : InputEvent;

/// <summary>All fingers on a touch screen in one frame, the oldest first. A host also reports the first as the pointer.</summary>
public sealed record TouchFrame(IReadOnlyList<Touch> Touches) : InputEvent;

/// <summary>Positive notches turn away from the player.</summary>
public sealed record WheelTurn(float Notches) : InputEvent;

public sealed record KeyStroke(Key Key) : InputEvent;

public sealed record TextEntry(string Text) : InputEvent;
