using Tarnel.Engine.Layout;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Widgets;

/// <summary>Something to press. It has no look of its own; a press that travels never ends as a click.</summary>
public class Button : Overlay
{
    private readonly Subject<Unit> _clicks = new();
    private readonly Subject<Unit> _downs = new();
    private readonly Subject<Unit> _ups = new();
    private readonly Subject<Unit> _enters = new();
    private readonly Subject<Unit> _exits = new();
    private bool _isDown;
    private bool _isHeldByList;

    public Button(params IEnumerable<Node> children)
        : base(children) => BlocksPointer = true;

    /// <summary>False shows the button as disabled and stops its clicks. Presses are still reported.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnStateChanged();
            }
        }
    } = true;

    /// <summary>False silences the button altogether, without changing its look.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>How far beyond its rectangle the button can be hit.</summary>
    public float HitMargin { get; set; }

    public bool IsHovered { get; private set; }

    /// <summary>Whether a press lasts that will end as a click if the pointer is let go over the button.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>
    /// Whether the button shows pressed: while a press lasts that counts, and, in a list, through a drag or a pinch that began on the
    /// button, until the finger lifts, though that press no longer clicks.
    /// </summary>
    public bool LooksPressed => IsPressed || _isHeldByList;

    public IObservable<Unit> Clicks => _clicks;

    public IObservable<Unit> PointerDowns => _downs;

    /// <summary>Follows every press, wherever the pointer is released.</summary>
    public IObservable<Unit> PointerUps => _ups;

    public IObservable<Unit> PointerEnters => _enters;

    public IObservable<Unit> PointerExits => _exits;

    /// <summary>Executes the command on a click, and is interactable only while the command is.</summary>
    public IDisposable Bind(ReactiveCommand command) => StableCompositeDisposable.Create(
        command.CanExecute.Subscribe(canExecute => Interactable = canExecute),
        Clicks.Subscribe(_ => command.Execute()));

    /// <summary>Acts as a click does, if the button is usable.</summary>
    public void Click()
    {
        if (Interactable && Enabled)
        {
            OnClick();
            _clicks.OnNext(Unit.Default);
        }
    }

    internal void Hover(bool isHovered)
    {
        IsHovered = isHovered;
        OnStateChanged();
        (isHovered ? _enters : _exits).OnNext(Unit.Default);
    }

    internal void Press()
    {
        if (Enabled)
        {
            IsPressed = _isDown = true;
            _isHeldByList = false;
            OnStateChanged();
            _downs.OnNext(Unit.Default);
        }
    }

    /// <param name="keepsLook">Whether the button goes on looking pressed until the release, as one in a list that the press drags.</param>
    internal void CancelPress(bool keepsLook = false)
    {
        _isHeldByList = keepsLook && LooksPressed;
        IsPressed = false;
        OnStateChanged();
    }

    internal void Release()
    {
        var isClick = IsPressed && IsHovered && IsActiveInHierarchy;
        CancelPress();
        if (_isDown)
        {
            _isDown = false;
            _ups.OnNext(Unit.Default);
        }

        if (isClick)
        {
            Click();
        }
    }

    protected internal override bool IsHit(Vector2 point) => PlacedRect.Expand(HitMargin).Contains(point);

    /// <summary>Runs when the button was pressed, released, entered, left, or its interactable flag changed.</summary>
    protected virtual void OnStateChanged()
    {
    }

    /// <summary>Runs on a click, before the subscribers hear of it.</summary>
    protected virtual void OnClick()
    {
    }
}
