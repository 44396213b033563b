using Tarnel.Game.Presentation.Hud.Views;

namespace Tarnel.Game.Presentation.Cameras;

/// <summary>How far the factory camera travels, in world units.</summary>
public sealed class CameraMovementConfig : AbstractConfig
{
    public float HighestPosY { get; } = 0;

    /// <summary>How far below the top a new game opens. The top already shows the first floor, so it opens there.</summary>
    public float InitialCameraYOffset { get; } = 0;

    /// <summary>How far above the last floor the camera stops, which leaves that floor just clear of the shelf and the bottom
    /// bar.</summary>
    public float LowestOffsetY { get; } = 6.2f - (HudView.ShelfHeight / Viewport.PixelsPerUnit);
}
