using Tarnel.Engine.Timing;
using Tarnel.Game.Presentation.Scrolling.Controls;

namespace Tarnel.Game.Presentation.Scrolling;

/// <summary>A free camera over a picture: a drag moves it, the wheel or a pinch zooms it, and no edge ever shows.</summary>
public sealed class CameraScrollStrategy : AbstractScrollStrategy
{
    private const float MaxGlideSeconds = 0.5f;

    private readonly Rect _picture;
    private readonly AbstractCameraZoom _zoom;
    private float _glideSeconds;

    /// <param name="picture">In world units.</param>
    public CameraScrollStrategy(Camera camera, Rect picture, ScrollConfig config, ICameraControl control, AbstractCameraZoom zoom)
        : base(camera, config, control)
    {
        _picture = picture;
        _zoom = zoom;
        InstantZoomToDefault();
    }

    /// <summary>
    /// The height in screen pixels of a bar over the bottom of the view. The picture's lower end leaves room for it at the default
    /// zoom; zoomed out the bar covers more of the picture, and the lower end goes that much further down.
    /// </summary>
    public float BottomBar { get; init; }

    /// <summary>
    /// The top of the picture over a stretch from left to right, in world units, where the picture's top is not level; none for a
    /// picture that fills its whole rectangle. The view never rises above what stands beneath it.
    /// </summary>
    public Func<float, float, float>? TopBetween { get; init; }

    /// <summary>
    /// The lower end of the picture, in world units, where it follows what shows on it; the picture's own lower end where none is
    /// given. It never reaches below the picture.
    /// </summary>
    public Func<float>? BottomEnd { get; init; }

    /// <summary>
    /// How far, in world units, the view rests short of the lowest and the highest place that the bounds give, at the zoom it has;
    /// nothing where it goes all the way to them. A drag, a glide or a zoom stops there, as at a bound.
    /// </summary>
    public Func<(float AboveBottom, float BelowTop)?>? RestsShortOfEnds { get; set; }

    protected override Rect Limits
    {
        get
        {
            var bounds = Bounds;
            if (RestsShortOfEnds?.Invoke() is not var (aboveBottom, belowTop))
            {
                return bounds;
            }

            var (low, high) = (bounds.Min.Y + Math.Max(0, aboveBottom), bounds.Max.Y - Math.Max(0, belowTop));
            return high < low ? bounds : new Rect(bounds.Min with { Y = low }, bounds.Max with { Y = high });
        }
    }

    /// <summary>Shrinks to the middle of the picture's room above the bar on an axis where the view is the larger.</summary>
    public override Rect Bounds
    {
        get
        {
            var half = Camera.View.Size / 2;
            var defaultPixelsPerUnit = Viewport.Height / (2 * _zoom.Config.DefaultZoom);
            var belowDefault = BottomBar * (1 / Camera.PixelsPerUnit - 1 / defaultPixelsPerUnit);
            var bottom = BottomEnd is { } end ? MathF.Max(_picture.Min.Y, end()) : _picture.Min.Y;
            var (min, max) = (_picture.Min with { Y = bottom } + half - new Vector2(0, belowDefault), _picture.Max - half);
            if (TopBetween is { } topBetween && max.Y > min.Y)
            {
                var x = Math.Clamp(Camera.X, MathF.Min(min.X, max.X), MathF.Max(min.X, max.X));
                max.Y = MathF.Max(min.Y, MathF.Min(max.Y, topBetween(x - half.X, x + half.X) - half.Y));
            }

            var middle = (min + max) / 2;
            return new Rect(
                new Vector2(MathF.Min(min.X, middle.X), MathF.Min(min.Y, middle.Y)),
                new Vector2(MathF.Max(max.X, middle.X), MathF.Max(max.Y, middle.Y)));
        }
    }

    /// <summary>How many frames the player's hand has zoomed the camera in, with the wheel or a pinch.</summary>
    public int HandZooms { get; private set; }

    public void ZoomTo(float zoom, bool force = false)
    {
        if (IsActive || force)
        {
            _zoom.ZoomTo(zoom);
        }
    }

    public void InstantZoomTo(float zoom, bool force = false)
    {
        if (IsActive || force)
        {
            _zoom.InstantZoomTo(zoom);
            ClampPosition();
        }
    }

    public void ZoomToDefault(bool force = false) => ZoomTo(_zoom.Config.DefaultZoom, force);

    public void InstantZoomToDefault(bool force = false) => InstantZoomTo(_zoom.Config.DefaultZoom, force);

    /// <summary>How far, in screen pixels, the player's hand has dragged the camera, whether or not a bound let it move.</summary>
    public float HandTravel { get; private set; }

    protected override void OnDrag()
    {
        _glideSeconds = 0;
        HandTravel += Velocity.Length() * Camera.PixelsPerUnit;
    }

    protected override void OnZoom()
    {
        if (!_zoom.IsAutoZooming)
        {
            // A pinch does not fling on the last move of the drag before it; a glide under way goes on through a zoom.
            if (_glideSeconds == 0)
            {
                Velocity = Vector2.Zero;
            }

            _zoom.Zoom();
            HandZooms++;
        }
    }

    public override bool IsAutoZooming => _zoom.IsAutoZooming;

    protected override bool GlidesOnWhileInactive => true;

    /// <summary>A drag that moved more than the sensitivity in its last frame glides on for half a second, whatever its speed.</summary>
    protected override void Decelerate()
    {
        var isTooSlowToGlide = _glideSeconds == 0 && Velocity.Length() <= Config.Sensitivity;
        Velocity = _glideSeconds > MaxGlideSeconds || isTooSlowToGlide ? Vector2.Zero : Velocity * (1 - _glideSeconds);
        _glideSeconds += 1f / GameTime.FramesPerSecond;
    }
}
