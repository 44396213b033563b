using SkiaSharp;
using Tarnel.Engine.Graphics;
using Tarnel.Engine.Input;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Widgets;

/// <summary>A window onto content that may be longer than it. It follows drags and the wheel, and glides on after a drag.</summary>
public sealed class ScrollArea : Node, IDragTarget, IUpdatable
{
    private const float WheelStep = 160;
    private const float GlideDecay = 0.8f;
    private const float Approach = 0.35f;

    private float _offset;
    private float _speed;
    private float? _destination;
    private bool _isHeld;

    public ScrollArea(Node content, bool isHorizontal = false)
        : base(content)
    {
        (Content, IsHorizontal) = (content, isHorizontal);
        ClipsChildren = BlocksPointer = true;
    }

    public Node Content { get; }

    public bool IsHorizontal { get; }

    /// <summary>False holds the content still against drags and the wheel.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The colour of the mark that shows how far the content is scrolled.</summary>
    public Color IndicatorColor { get; set; }

    /// <summary>
    /// True while the content glides or follows the pointer. A press stops a glide and ends it, so the tap that stops a list is a
    /// tap like any other, on whatever lies under the finger; only a drag is no tap.
    /// </summary>
    public bool IsScrolling => _speed != 0 || _destination is not null;

    /// <summary>Whether a finger or the mouse holds the content.</summary>
    public bool IsHeld => _isHeld;

    /// <summary>How far the content is scrolled from its start, in pixels. Setting it jumps there.</summary>
    public float Offset
    {
        get => Math.Clamp(_offset, 0, MaxOffset);
        set => (_destination, _speed, Shift) = (null, 0, value);
    }

    /// <summary>How far the content reaches past the window; what rounding leaves of a window that fits it is nothing.</summary>
    public float MaxOffset => Along(Content.Size + Padding.Total - Size) is var overflow && overflow >= 0.5f ? overflow : 0;

    /// <summary>The content's size in the next frame, then every change.</summary>
    public IObservable<Vector2> ContentSizes => Timers.EveryLateUpdate().Select(_ => Content.Size).DistinctUntilChanged();

    protected internal override bool HasContent => IndicatorColor.A > 0;

    protected internal override bool MayPaint => true;

    protected override bool FitsChildren => true;

    private float Shift
    {
        set
        {
            _offset = Math.Clamp(value, 0, MaxOffset);
            Content.Position = IsHorizontal ? new Vector2(-_offset, 0) : new Vector2(0, _offset);
        }
    }

    /// <summary>The offset that brings a node of the content to a place in the window: 0 its start, 0.5 its middle, 1 its end.</summary>
    public float OffsetOf(Node node, float place = 0.5f)
    {
        Matrix3x2.Invert(Content.LocalToWorld, out var toContent);
        var rect = node.LocalRect.Transform(node.LocalToWorld * toContent);
        var start = IsHorizontal ? rect.Min.X - Content.LocalRect.Min.X : Content.LocalRect.Max.Y - rect.Max.Y;
        return start - (Along(Size - Padding.Total) - Along(rect.Size)) * place;
    }

    public void GlideTo(float offset) => (_destination, _speed) = (Math.Clamp(offset, 0, MaxOffset), 0);

    /// <summary>Scrolls on by a distance, and a glide under way along with it, as far as the content's ends allow.</summary>
    public void ScrollBy(float distance)
    {
        _destination += distance;
        Shift = _offset + distance;
    }

    public void Grab(Vector2 pointer) => (_destination, _speed, _isHeld) = (null, 0, true);

    public void Drag(Vector2 pointer, Vector2 delta)
    {
        var moved = ScreenToLocal(pointer) - ScreenToLocal(pointer - delta);
        _speed = !Enabled ? 0 : IsHorizontal ? -moved.X : moved.Y;
        Shift = _offset + _speed;
    }

    public void Drop() => _isHeld = false;

    public void Update(float deltaSeconds)
    {
        if (_destination is { } destination)
        {
            var hasArrived = Math.Abs(destination - _offset) < 1 || destination > MaxOffset;
            Shift = hasArrived ? destination : float.Lerp(_offset, destination, Approach);
            _destination = hasArrived ? null : destination;
        }
        else if (!_isHeld)
        {
            _speed = Math.Abs(_speed) < 1 ? 0 : _speed * GlideDecay;
            Shift = _offset + _speed;
        }
    }

    internal void Turn(float notches)
    {
        if (Enabled)
        {
            GlideTo((_destination ?? _offset) - notches * WheelStep);
        }
    }

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (MaxOffset > 0)
        {
            var length = Along(size) * Along(size) / (Along(size) + MaxOffset);
            var start = (Along(size) - length) * Offset / MaxOffset;
            var mark = IsHorizontal ? SKRect.Create(start, size.Y + 8, length, 8) : SKRect.Create(size.X + 8, start, 8, length);
            painter.RoundRect(mark, Flat.Pill, painter.Fill(IndicatorColor));
        }
    }

    protected override Vector2 MeasureContent(float availableWidth) =>
        Vector2.Min(Content.Measure(IsHorizontal ? float.PositiveInfinity : availableWidth), new Vector2(availableWidth, float.MaxValue));

    private protected override void Arrange(Rect area)
    {
        var wish = Content.Measure(IsHorizontal ? float.PositiveInfinity : area.Width);
        var size = IsHorizontal ? new Vector2(wish.X, area.Height) : new Vector2(area.Width, wish.Y);
        Content.Place(new Rect(new Vector2(area.Min.X, area.Max.Y - size.Y), new Vector2(area.Min.X + size.X, area.Max.Y)));
    }

    private float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;
}
