using Tarnel.Engine.Input;

namespace Tarnel.Game.Presentation.Scrolling.Controls;

/// <summary>Zooms a camera within its range: by the player's hand, or to a given size.</summary>
public abstract class AbstractCameraZoom(Camera camera, CameraZoomConfig config)
{
    private Tween? _autoZoom;

    public CameraZoomConfig Config => config;

    public bool IsAutoZooming => _autoZoom is { IsAlive: true };

    /// <summary>
    /// How far the camera may zoom out, where that follows what the picture shows; within <see cref="CameraZoomConfig.MaxZoom"/>.
    /// </summary>
    public Func<float>? FarthestOut { get; init; }

    protected InputState Input { get; } = Stage.Current.Input;

    /// <summary>Follows the player's hand for one frame.</summary>
    public abstract void Zoom();

    public void ZoomTo(float zoom)
    {
        _autoZoom?.Kill();
        var (from, to) = (camera.OrthographicSize, Clamp(zoom));

        // It takes its whole time even with nowhere to go, and the camera holds still under the pointer until it ends.
        _autoZoom = Tween.Run(config.AutoZoomSeconds, t => InstantZoomTo(float.Lerp(from, to, t)), camera);
    }

    public void InstantZoomTo(float zoom) => camera.OrthographicSize = Clamp(zoom);

    /// <summary>Changes the size, and brings what lay under one point of the screen under another.</summary>
    protected void ZoomBy(float change, Vector2 from, Vector2 to)
    {
        var grabbed = camera.ScreenToWorld(from);
        InstantZoomTo(camera.OrthographicSize + change);
        camera.Position += grabbed - camera.ScreenToWorld(to);
    }

    private float Clamp(float zoom)
    {
        var farthest = FarthestOut is { } limit ? Math.Clamp(limit(), config.MinZoom, config.MaxZoom) : config.MaxZoom;
        return Math.Clamp(zoom, config.MinZoom, farthest);
    }
}
