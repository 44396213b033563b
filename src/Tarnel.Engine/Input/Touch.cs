namespace Tarnel.Engine.Input;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>One finger on the screen, in viewport pixels.</summary>
/// <param name="Delta">Its movement since the last frame.</param>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchPhase Phase);
