using Tarnel.Game.Presentation.Scrolling.Controls;

namespace Tarnel.Game.Presentation.Scrolling;

/// <summary>Moves a camera within bounds once a frame, for as long as its scene shows.</summary>
public abstract class AbstractScrollStrategy : AbstractDisposable
{
    private readonly ReactiveProperty<bool> _isScrolling = new(false);
    private readonly ReactiveProperty<bool> _isAtTop = new(false);
    private readonly ReactiveProperty<bool> _isAtBottom = new(false);
    private readonly ICameraControl _control;
    private Tween? _autoScroll;
    private Vector2 _lastPointer;
    private bool _isHeld;
    private bool _glideLingers;

    protected AbstractScrollStrategy(Camera camera, ScrollConfig config, ICameraControl control)
    {
        _control = control;
        Camera = camera;
        Config = config;
        Timers.EveryLateUpdate().Subscribe(_ => Update()).AddTo(Disposer);
    }

    /// <summary>An inactive strategy ignores the pointer, and every jump or scroll that is not forced.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsAutoScrolling => _autoScroll is { IsAlive: true };

    /// <summary>While a zoom of its own runs, the strategy holds still under the pointer.</summary>
    public virtual bool IsAutoZooming => false;

    public IReadOnlyReactiveProperty<bool> IsScrolling => _isScrolling;

    public IReadOnlyReactiveProperty<bool> IsAtTop => _isAtTop;

    public IReadOnlyReactiveProperty<bool> IsAtBottom => _isAtBottom;

    /// <summary>Where the middle of the view may be.</summary>
    public abstract Rect Bounds { get; }

    protected Camera Camera { get; }

    protected ScrollConfig Config { get; }

    /// <summary>The camera's last move, which a glide carries on.</summary>
    protected Vector2 Velocity { get; set; }

    /// <summary>Whether a glide that has died out leaves the camera scrolling until the next press, jump or bound.</summary>
    protected virtual bool ScrollsOnAfterGlide => false;

    /// <summary>Whether a glide goes on under a panel that opens meanwhile, and the wheel still zooms; a press stops the glide.</summary>
    protected virtual bool GlidesOnWhileInactive => false;

    public void SetIsActive(bool isActive)
    {
        IsActive = isActive;
        Velocity = isActive || GlidesOnWhileInactive ? Velocity : Vector2.Zero;
        _glideLingers &= isActive;
        _isScrolling.Value &= isActive;
    }

    public void JumpTo(Vector2 position, bool force = false)
    {
        if (IsActive || force)
        {
            Camera.Position = Clamp(position);
            Velocity = Vector2.Zero;
            _glideLingers = _isScrolling.Value = false;
        }
    }

    public void ScrollTo(Vector2 position, bool force = false)
    {
        if (IsActive || force)
        {
            _autoScroll?.Kill();
            _autoScroll = Camera.TweenPosition(Clamp(position), Config.AutoScrollSeconds).WithEase(Ease.InOutCubic);
            Velocity = Vector2.Zero;
            _glideLingers = false;
        }
    }

    public void JumpToDefaultPosition() => JumpTo(Config.DefaultPosition);

    protected override void OnDispose() => _autoScroll?.Kill();

    /// <summary>The wheel turned, or two fingers are down.</summary>
    protected abstract void OnZoom();

    /// <summary>Slows <see cref="Velocity"/> for one more frame after the release, or stops it.</summary>
    protected abstract void Decelerate();

    protected virtual void OnDrag()
    {
    }

    protected void ClampPosition() => Camera.Position = Clamp(Camera.Position);

    private Vector2 Clamp(Vector2 position) => Vector2.Clamp(position, Bounds.Min, Bounds.Max);

    private void Update()
    {
        var takesInput = IsActive && Camera.IsActiveInHierarchy && !IsAutoScrolling && !IsAutoZooming;
        _isHeld = _control.ShouldStartDrag || (_isHeld && !_control.ShouldEndDrag && !_control.ShouldZoom);
        if (takesInput)
        {
            FollowInput();
        }
        else if (GlidesOnWhileInactive && !IsActive && Camera.IsActiveInHierarchy && !IsAutoScrolling && !IsAutoZooming)
        {
            GlideOn();
        }

        if (_control.ShouldStartDrag || _control.ShouldDrag)
        {
            _lastPointer = _control.PointerPosition;
        }

        ClampPosition();
        _glideLingers &= !_isHeld;
        _isScrolling.Value = IsAutoScrolling || Velocity != Vector2.Zero || (takesInput && _control.ShouldDrag) || _glideLingers;
        _isAtTop.Value = Camera.Y >= Bounds.Max.Y - Config.Sensitivity;
        _isAtBottom.Value = Camera.Y <= Bounds.Min.Y + Config.Sensitivity;
    }

    private void FollowInput()
    {
        if (_control is { ShouldDrag: true, ShouldStartDrag: false })
        {
            Velocity = (_lastPointer - _control.PointerPosition) / Camera.PixelsPerUnit;
            OnDrag();
        }
        else if (_isHeld)
        {
            Velocity = Vector2.Zero;
        }
        else
        {
            if (_control.ShouldZoom)
            {
                OnZoom();
            }

            Decelerate();
        }

        Move();
    }

    private void GlideOn()
    {
        if (_isHeld)
        {
            Velocity = Vector2.Zero;
        }
        else
        {
            if (_control.ShouldZoom)
            {
                OnZoom();
            }

            Decelerate();
        }

        Move();
    }

    private void Move()
    {
        var from = Clamp(Camera.Position);
        Camera.Position = Clamp(from + Velocity);

        // A glide goes on scrolling after it has died out, until a bound stops it.
        var isGliding = !_isHeld && Velocity != Vector2.Zero;
        var hasMetBound = Camera.Position != from + Velocity;
        _glideLingers = ScrollsOnAfterGlide && !hasMetBound && (isGliding || _glideLingers);
        Velocity = Camera.Position - from;
    }
}
