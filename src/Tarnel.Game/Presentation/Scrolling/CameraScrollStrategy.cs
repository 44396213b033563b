using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Timing;
using Tarnel.Engine.Tweening;
using Tarnel.Game.Presentation.FactoryVisuals;

namespace Tarnel.Game.Presentation.Scrolling;

/// <summary>A free camera over a picture: a drag moves it, the wheel zooms about the cursor, and no edge ever shows.</summary>
public sealed class CameraScrollStrategy : AbstractScrollStrategy
{
    private const float MaxGlideSeconds = 0.5f;

    private readonly Rect _picture;
    private readonly CameraZoomConfig _zoom;
    private Tween? _autoZoom;
    private float _glideSeconds;

    /// <param name="picture">In world units.</param>
    public CameraScrollStrategy(Camera camera, Rect picture, ScrollConfig config, CameraZoomConfig zoom)
        : base(camera, config)
    {
        _picture = picture;
        _zoom = zoom;
        SetZoom(zoom.DefaultZoom);
    }

    public bool IsAutoZooming => _autoZoom is { IsAlive: true };

    /// <summary>Shrinks to the picture's middle on an axis where the view is the larger.</summary>
    public override Rect Bounds => Rect.Around(_picture.Center, Vector2.Max(_picture.Size - Camera.View.Size, Vector2.Zero));

    public void ZoomTo(float zoom, bool force = false)
    {
        if (IsActive || force)
        {
            _autoZoom?.Kill();
            _autoZoom = Tween.Run(Camera.OrthographicSize, Math.Clamp(zoom, _zoom.MinZoom, _zoom.MaxZoom), _zoom.AutoZoomSeconds, SetZoom);
        }
    }

    public void InstantZoomTo(float zoom, bool force = false)
    {
        if (IsActive || force)
        {
            SetZoom(zoom);
        }
    }

    public void ZoomToDefault(bool force = false) => ZoomTo(_zoom.DefaultZoom, force);

    public void InstantZoomToDefault(bool force = false) => InstantZoomTo(_zoom.DefaultZoom, force);

    protected override void OnDispose()
    {
        base.OnDispose();
        _autoZoom?.Kill();
    }

    protected override void OnDrag() => _glideSeconds = 0;

    protected override void OnWheel(float notches)
    {
        if (IsAutoZooming)
        {
            return;
        }

        var underCursor = Camera.ScreenToWorld(Input.PointerPosition);
        SetZoom(Camera.OrthographicSize - notches * _zoom.MouseZoomSpeed);
        Camera.Position += underCursor - Camera.ScreenToWorld(Input.PointerPosition);
        ClampPosition();
    }

    protected override void Decelerate()
    {
        Velocity = _glideSeconds > MaxGlideSeconds ? Vector2.Zero : Velocity * (1 - _glideSeconds);
        _glideSeconds += 1f / GameTime.FramesPerSecond;
    }

    private void SetZoom(float zoom)
    {
        Camera.OrthographicSize = Math.Clamp(zoom, _zoom.MinZoom, _zoom.MaxZoom);
        ClampPosition();
    }
}
