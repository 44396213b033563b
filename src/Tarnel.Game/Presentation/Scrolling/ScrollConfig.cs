namespace Tarnel.Game.Presentation.Scrolling;

/// <summary>How a camera follows the pointer.</summary>
public sealed record ScrollConfig
{
    /// <summary>The part of its speed that a glide keeps from one frame to the next.</summary>
    public float DecelerationRate { get; init; } = 0.8f;

    /// <summary>In world units: a smaller movement starts no glide, and a camera this close to a bound rests on it.</summary>
    public float Sensitivity { get; init; } = 0.03f;

    public Vector2 DefaultPosition { get; init; }

    public float AutoScrollSeconds { get; init; } = 0.5f;
}
