using Tarnel.Engine.Input;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Tweening;
using Tarnel.Game.Framework;

namespace Tarnel.Game.Presentation.Scrolling;

/// <summary>Moves a camera within bounds once a frame, for as long as its scene shows.</summary>
public abstract class AbstractScrollStrategy : AbstractDisposable
{
    private readonly ReactiveProperty<bool> _isScrolling = new(false);
    private readonly ReactiveProperty<bool> _isAtTop = new(false);
    private readonly ReactiveProperty<bool> _isAtBottom = new(false);
    private Tween? _autoScroll;

    protected AbstractScrollStrategy(Camera camera, ScrollConfig config)
    {
        Camera = camera;
        Config = config;
        Timers.EveryLateUpdate().Subscribe(_ => Update()).AddTo(Disposer);
    }

    /// <summary>An inactive strategy ignores the pointer, and every jump or scroll that is not forced.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsAutoScrolling => _autoScroll is { IsAlive: true };

    public IReadOnlyReactiveProperty<bool> IsScrolling => _isScrolling;

    public IReadOnlyReactiveProperty<bool> IsAtTop => _isAtTop;

    public IReadOnlyReactiveProperty<bool> IsAtBottom => _isAtBottom;

    /// <summary>Where the middle of the view may be.</summary>
    public abstract Rect Bounds { get; }

    protected Camera Camera { get; }

    protected ScrollConfig Config { get; }

    protected InputState Input { get; } = Stage.Current.Input;

    /// <summary>The camera's last move, which a glide carries on.</summary>
    protected Vector2 Velocity { get; set; }

    private Vector2 LastPointer { get; set; }

    public void SetIsActive(bool isActive)
    {
        IsActive = isActive;
        Velocity = Vector2.Zero;
    }

    public void JumpTo(Vector2 position, bool force = false)
    {
        if (IsActive || force)
        {
            Camera.Position = Clamp(position);
            Velocity = Vector2.Zero;
        }
    }

    public void ScrollTo(Vector2 position, bool force = false)
    {
        if (IsActive || force)
        {
            _autoScroll?.Kill();
            _autoScroll = Camera.TweenPosition(Clamp(position), Config.AutoScrollSeconds).WithEase(Ease.InOutCubic);
            Velocity = Vector2.Zero;
        }
    }

    public void JumpToDefaultPosition() => JumpTo(Config.DefaultPosition);

    protected override void OnDispose() => _autoScroll?.Kill();

    protected abstract void OnWheel(float notches);

    /// <summary>Slows <see cref="Velocity"/> for one more frame after the release.</summary>
    protected abstract void Decelerate();

    protected virtual void OnDrag()
    {
    }

    protected void ClampPosition() => Camera.Position = Clamp(Camera.Position);

    private Vector2 Clamp(Vector2 position) => Vector2.Clamp(position, Bounds.Min, Bounds.Max);

    private void Update()
    {
        var takesInput = IsActive && Camera.IsActiveInHierarchy && !IsAutoScrolling;
        if (takesInput)
        {
            FollowInput();
        }

        // The first pixels of a press may still be a click; once it is a drag, they are made up for.
        if (!takesInput || !Input.PointerHeld || Input.PointerDown || Input.IsDrag)
        {
            LastPointer = Input.PointerPosition;
        }

        var position = Camera.Position;
        _isScrolling.Value = IsAutoScrolling || Velocity != Vector2.Zero || (takesInput && Input is { PointerHeld: true, IsDrag: true });
        _isAtTop.Value = position.Y >= Bounds.Max.Y - Config.Sensitivity;
        _isAtBottom.Value = position.Y <= Bounds.Min.Y + Config.Sensitivity;
    }

    private void FollowInput()
    {
        if (Input.PointerDown)
        {
            Velocity = Vector2.Zero;
        }
        else if (Input.PointerHeld)
        {
            Velocity = Input.IsDrag ? (LastPointer - Input.PointerPosition) / Camera.PixelsPerUnit : Vector2.Zero;
            OnDrag();
        }
        else
        {
            if (Input.Wheel != 0)
            {
                OnWheel(Input.Wheel);
            }

            Decelerate();
            Velocity = Velocity.Length() > Config.Sensitivity ? Velocity : Vector2.Zero;
        }

        var from = Camera.Position;
        Camera.Position = Clamp(from + Velocity);
        Velocity = Camera.Position - from;
    }
}
