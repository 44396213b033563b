using Tarnel.Game.Presentation.Scrolling.Controls;

namespace Tarnel.Game.Presentation.Scrolling;

/// <summary>Moves a camera within bounds once a frame, for as long as its scene shows.</summary>
public abstract class AbstractScrollStrategy : AbstractDisposable
{
    private readonly ReactiveProperty<bool> _isScrolling = new(false);
    private readonly ReactiveProperty<bool> _isAtTop = new(false);
    private readonly ReactiveProperty<bool> _isAtBottom = new(false);
    private readonly ICameraControl _control;
    private readonly List<Tween> _autoScrolls = [];
    private readonly List<Tween> _yieldingScrolls = [];
    private bool _isAutoScrolling;
    private Vector2 _lastPointer;
    private bool _isHeld;
    private bool _glideLingers;
    private bool _isGathering;
    private float? _reachedY;

    protected AbstractScrollStrategy(Camera camera, ScrollConfig config, ICameraControl control)
    {
        _control = control;
        Camera = camera;
        Config = config;
        Timers.EveryLateUpdate().Subscribe(_ => Update()).AddTo(Disposer);
    }

    /// <summary>An inactive strategy ignores the pointer, and every jump or scroll that is not forced.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>From a scroll until the first of those running ends.</summary>
    public bool IsAutoScrolling => _isAutoScrolling && _autoScrolls.Exists(scroll => scroll.IsAlive);

    /// <summary>Whether the player holds the camera, dragging it or about to.</summary>
    public bool IsHeld => _isHeld;

    /// <summary>While a zoom of its own runs, the strategy holds still under the pointer.</summary>
    public virtual bool IsAutoZooming => false;

    public IReadOnlyReactiveProperty<bool> IsScrolling => _isScrolling;

    public IReadOnlyReactiveProperty<bool> IsAtTop => _isAtTop;

    public IReadOnlyReactiveProperty<bool> IsAtBottom => _isAtBottom;

    /// <summary>Where the middle of the view may be.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Where a drag, a glide, a jump or a scroll may take the middle of the view: the bounds, or a stretch within them.</summary>
    protected virtual Rect Limits => Bounds;

    protected Camera Camera { get; }

    protected ScrollConfig Config { get; }

    /// <summary>The camera's last move, which a glide carries on.</summary>
    protected Vector2 Velocity { get; set; }

    /// <summary>Whether a glide that has died out leaves the camera scrolling until the next press, jump or bound.</summary>
    protected virtual bool ScrollsOnAfterGlide => false;

    /// <summary>Whether a glide goes on under a panel that opens meanwhile, and the wheel still zooms; a press stops the glide.</summary>
    protected virtual bool GlidesOnWhileInactive => false;

    /// <summary>
    /// Whether a held pointer's move since the camera last followed it is too small to follow yet. The camera then holds still and
    /// counts as not scrolling, and the move adds up with the next ones until together they are large enough.
    /// </summary>
    protected virtual bool GathersMove(Vector2 move) => false;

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

    /// <param name="yieldsToHand">Whether a press or a zoom of the player's stops the scroll and takes the camera over.</param>
    public void ScrollTo(Vector2 position, bool force = false, bool yieldsToHand = false)
    {
        if (IsActive || force)
        {
            // A later scroll or jump does not stop one that runs.
            _autoScrolls.RemoveAll(scroll => !scroll.IsAlive);
            _yieldingScrolls.RemoveAll(scroll => !scroll.IsAlive);
            _isAutoScrolling = true;
            Tween? scroll = null;
            scroll = Camera.TweenPosition(Clamp(position), Config.AutoScrollSeconds).WithEase(Ease.InOutCubic).OnComplete(() =>
            {
                _isAutoScrolling = false;
                _autoScrolls.Remove(scroll!);
            });
            _autoScrolls.Add(scroll);
            if (yieldsToHand)
            {
                _yieldingScrolls.Add(scroll);
            }

            Velocity = Vector2.Zero;
            _glideLingers = false;
        }
    }

    public void JumpToDefaultPosition() => JumpTo(Config.DefaultPosition);

    protected override void OnDispose() => _autoScrolls.ForEach(scroll => scroll.Kill());

    /// <summary>The wheel turned, or two fingers are down.</summary>
    protected abstract void OnZoom();

    /// <summary>Slows <see cref="Velocity"/> for one more frame after the release, or stops it.</summary>
    protected abstract void Decelerate();

    protected virtual void OnDrag()
    {
    }

    protected void ClampPosition() => Camera.Position = Clamp(Camera.Position);

    /// <summary>Positions are told apart by the thousandth of a unit: one less than a thousandth beyond a bound is on it.</summary>
    private static int Thousandths(float value) => (int)MathF.Floor(value * 1000);

    private static float Clamp(float value, float min, float max) =>
        Thousandths(value) > Thousandths(max) ? max : Thousandths(value) < Thousandths(min) ? min : value;

    private Vector2 Clamp(Vector2 position)
    {
        var limits = Limits;
        return new(Clamp(position.X, limits.Min.X, limits.Max.X), Clamp(position.Y, limits.Min.Y, limits.Max.Y));
    }

    private void Update()
    {
        if (IsActive && (_control.ShouldStartDrag || _control.ShouldZoom))
        {
            _yieldingScrolls.ForEach(scroll => scroll.Kill());
            _yieldingScrolls.Clear();
        }

        var takesInput = IsActive && Camera.IsActiveInHierarchy && !IsAutoScrolling && !IsAutoZooming;
        _isGathering = false;
        _isHeld = _control.ShouldStartDrag || (_isHeld && !_control.ShouldEndDrag && !_control.ShouldZoom);
        if (takesInput)
        {
            FollowInput();
        }
        else if (GlidesOnWhileInactive && !IsActive && Camera.IsActiveInHierarchy && !IsAutoScrolling && !IsAutoZooming)
        {
            GlideOn();
        }

        if (_control.ShouldStartDrag || (_control.ShouldDrag && !_isGathering))
        {
            _lastPointer = _control.PointerPosition;
        }

        // A drag or glide that ran past a bound is at that bound, even on a camera with nowhere to go.
        var unclampedY = _reachedY ?? Camera.Y;
        _reachedY = null;

        // Held within the bounds in every frame, also while inactive and through a scroll or a zoom of its own: bounds that move
        // meanwhile, with the frame under a panel or with the size of a zooming view, never leave what lies past them in view.
        ClampPosition();
        _glideLingers &= !_isHeld;
        _isScrolling.Value = IsAutoScrolling || Velocity != Vector2.Zero || (takesInput && _control.ShouldDrag && !_isGathering)
            || _glideLingers;
        SetIsAtY(unclampedY);
    }

    /// <summary>A camera held at a bound is at that one; else at the top or the bottom it touches, the top where both are near.</summary>
    private void SetIsAtY(float unclampedY)
    {
        var (wasClamped, y, margin) = (unclampedY != Camera.Y, Thousandths(Camera.Y), Thousandths(Config.Sensitivity));
        var limits = Limits;
        var isAtTop = wasClamped ? unclampedY > Camera.Y : Math.Abs(y - Thousandths(limits.Max.Y)) <= margin;
        _isAtTop.Value = isAtTop;
        _isAtBottom.Value = wasClamped ? unclampedY < Camera.Y : !isAtTop && Math.Abs(y - Thousandths(limits.Min.Y)) <= margin;
    }

    private void FollowInput()
    {
        if (_control is { ShouldDrag: true, ShouldStartDrag: false })
        {
            var move = (_lastPointer - _control.PointerPosition) / Camera.PixelsPerUnit;
            _isGathering = GathersMove(move);
            Velocity = _isGathering ? Vector2.Zero : move;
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
        _reachedY = (from + Velocity).Y;
        Camera.Position = Clamp(from + Velocity);

        // A glide goes on scrolling after it has died out, until a bound stops it.
        var isGliding = !_isHeld && Velocity != Vector2.Zero;
        var hasMetBound = Camera.Position != from + Velocity;
        _glideLingers = ScrollsOnAfterGlide && !hasMetBound && (isGliding || _glideLingers);
        Velocity = Camera.Position - from;
    }
}
