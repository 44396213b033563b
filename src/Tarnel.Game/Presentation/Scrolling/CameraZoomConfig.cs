namespace Tarnel.Game.Presentation.Scrolling;

/// <summary>The zoom range of a free camera. A zoom is half the visible height in world units, so a larger one shows more.</summary>
public sealed record CameraZoomConfig
{
    /// <summary>
    /// The change of zoom for one notch of the wheel. The window reports a notch as 1, not as the tenth of a wheel axis, so 1 here is
    /// the step that 10 a unit of such an axis would give.
    /// </summary>
    public float MouseZoomSpeed { get; init; } = 1;

    /// <summary>The change of zoom for a pinch across the whole screen.</summary>
    public float TouchZoomSpeed { get; init; } = 800;

    public float DefaultZoom { get; init; } = 35;

    public float MinZoom { get; init; } = 10;

    public float MaxZoom { get; init; } = 100;

    public float AutoZoomSeconds { get; init; } = 0.5f;
}
