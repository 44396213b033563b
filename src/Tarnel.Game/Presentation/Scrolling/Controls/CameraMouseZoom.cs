/*
 * Shrinks the view for a positive wheel value, and pins the spot under the cursor by passing it
 * twice.
 */
namespace Tarnel.Game.Presentation.Scrolling.Controls;

/// <summary>The wheel zooms about the cursor.</summary>
public sealed class CameraMouseZoom(Camera camera, CameraZoomConfig config) : AbstractCameraZoom(camera, config)
{
    public override void Zoom() => ZoomBy(-Input.Wheel * Config.MouseZoomSpeed, Input.PointerPosition, Input.PointerPosition);
}
