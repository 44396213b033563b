namespace Tarnel.Game.Presentation.Scrolling.Controls;

/// <summary>What the player's hand asks of a camera in this frame.</summary>
public interface ICameraControl
{
    bool ShouldZoom { get; }

    bool ShouldStartDrag { get; }

    bool ShouldEndDrag { get; }

    bool ShouldDrag { get; }

    /// <summary>In viewport pixels.</summary>
    Vector2 PointerPosition { get; }
}
