namespace Tarnel.Game.Presentation.Scrolling.Controls;

/// <summary>A pinch zooms, and the spot between the fingers goes where they go.</summary>
public sealed class CameraTouchZoom(Camera camera, CameraZoomConfig config) : AbstractCameraZoom(camera, config)
{
    public override void Zoom()
    {
        var (first, second) = (Input.Touches[0].Position, Input.Touches[1].Position);
        var (firstBefore, secondBefore) = (first - Input.Touches[0].Delta, second - Input.Touches[1].Delta);
        var squeeze = Span(firstBefore, secondBefore) - Span(first, second);
        ZoomBy(squeeze * Config.TouchZoomSpeed, (firstBefore + secondBefore) / 2, (first + second) / 2);
    }

    /// <summary>In fractions of the screen.</summary>
    private static float Span(Vector2 first, Vector2 second) => ((first - second) / Viewport.Size).Length();
}
