using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Hud.Views;

namespace Tarnel.Game.Presentation.Cameras;

/// <summary>How far the factory camera travels, in world units.</summary>
public sealed class CameraMovementConfig : AbstractConfig
{
    public float HighestPosY { get; } = 0;

    /// <summary>How far below the top a new game opens. The top already shows the first floor, so it opens there.</summary>
    public float InitialCameraYOffset { get; } = 0;

    /// <summary>How many pixels of bare ground show under the foot of the factory at the end of the scroll.</summary>
    private const float GroundBelow = 12;

    /// <summary>
    /// How far above the middle of the last floor the camera stops: where the stairs under that floor, the foot of the factory, stand
    /// whole above the shelf and the bottom bar at their tallest. The camera goes less far down by what they are lower than that.
    /// </summary>
    public float LowestOffsetY { get; } = ((Viewport.Height / 2f) - HudView.BarHeight - HudView.ShelfHeight - (FloorUi.RoomHeight / 2)
        - FloorUi.StairsHeight - GroundBelow) / Viewport.PixelsPerUnit;
}
