namespace Tarnel.Engine.SceneGraph;

// How big a node is and where its parent puts it. Layout is lazy: changes only mark nodes, and whoever asks for a place pays.
public partial class Node
{
    private Vector2 _size;
    private Vector2 _slot;
    private Vector2 _measured;
    private float _measuredFor = float.NaN;
    private bool _needsArranging = true;

    /// <summary>A fixed width; null takes that of the content, or what the parent gives.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    public float? Height { get; set => SetLayout(ref field, value); }

    public Vector2 MinSize { get; set => SetLayout(ref field, value); }

    public Vector2 MaxSize { get; set => SetLayout(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>The room kept between the node's edges and its children.</summary>
    public Edges Padding { get; set => SetLayout(ref field, value); }

    /// <summary>The room kept around the node where it is stretched or stands in a row or column.</summary>
    public Edges Margin { get; set => SetLayout(ref field, value); }

    /// <summary>The point of the parent's rectangle that the node's pivot sits on.</summary>
    public Vector2 Anchor { get; set => SetLayout(ref field, value); } = Anchors.Center;

    /// <summary>The point of its own rectangle that is the node's origin, for rotating and scaling too.</summary>
    public Vector2 Pivot { get; set => SetLayout(ref field, value); } = Anchors.Center;

    public bool FillsWidth { get; set => SetLayout(ref field, value); }

    public bool FillsHeight { get; set => SetLayout(ref field, value); }

    /// <summary>The node's share of the room left over in a row or column.</summary>
    public float Weight { get; set => SetLayout(ref field, value); }

    /// <summary>A floating node takes no room: it is anchored to its parent's outer rectangle, like a badge on a button.</summary>
    public bool IsFloating
    {
        get;
        set
        {
            SetLayout(ref field, value);
            Parent?.InvalidateLayout();
        }
    }

    /// <summary>The size that the layout gave the node.</summary>
    public Vector2 Size
    {
        get
        {
            EnsurePlaced();
            return _size;
        }
    }

    /// <summary>The node's rectangle in its own coordinates.</summary>
    public Rect LocalRect
    {
        get
        {
            EnsurePlaced();
            return PlacedRect;
        }
    }

    internal Rect PlacedRect => new(-Pivot * _size, (Vector2.One - Pivot) * _size);

    /// <summary>Whether the node's parent has to make room for it.</summary>
    internal bool TakesRoom => IsActive && !IsFloating && !IsScreenRoot;

    /// <summary>Whether the node's size follows from its children, so that their changes concern its parent too.</summary>
    protected virtual bool FitsChildren => false;

    /// <summary>The size that the node would like, given how wide it may be.</summary>
    public Vector2 Measure(float availableWidth)
    {
        var width = Math.Min(Width ?? availableWidth, MaxSize.X);
        if (width != _measuredFor)
        {
            var content = Width is null || Height is null ? MeasureContent(Math.Max(0, width - Padding.Total.X)) + Padding.Total : default;
            _measured = Vector2.Clamp(new Vector2(Width ?? content.X, Height ?? content.Y), Vector2.Min(MinSize, MaxSize), MaxSize);
            _measuredFor = width;
        }

        return _measured;
    }

    /// <summary>Gives the node its rectangle, in its parent's coordinates.</summary>
    internal void Place(Rect rect)
    {
        var slot = rect.PointAt(Pivot);
        if (_size != rect.Size || _slot != slot)
        {
            var resized = _size != rect.Size;
            _needsArranging |= resized;
            (_size, _slot) = (rect.Size, slot);
            ForgetPaintBounds();
            if (resized)
            {
                OnResized(rect.Size);
            }
        }
    }

    /// <summary>Runs when the layout has given the node another size, before its children are placed.</summary>
    protected virtual void OnResized(Vector2 size)
    {
    }

    internal void PlaceByAnchor(Rect area)
    {
        var room = area.Shrink(Margin);
        var size = Measure(FillsWidth || (!IsFloating && area.Width > 0) ? room.Width : float.PositiveInfinity);
        var min = room.PointAt(Anchor) - Pivot * size;
        var max = min + size;
        Place(new Rect(
            new Vector2(FillsWidth ? room.Min.X : min.X, FillsHeight ? room.Min.Y : min.Y),
            new Vector2(FillsWidth ? room.Max.X : max.X, FillsHeight ? room.Max.Y : max.Y)));
    }

    /// <summary>Places the children, if anything has changed. The node itself must be placed already.</summary>
    internal void EnsureArranged()
    {
        if (!_needsArranging)
        {
            return;
        }

        _needsArranging = false;
        var rect = PlacedRect;
        foreach (var child in _children)
        {
            if (child is { IsFloating: true, IsScreenRoot: false })
            {
                child.PlaceByAnchor(rect);
            }
        }

        Arrange(rect.Shrink(Padding));
    }

    /// <summary>The size of the node's content without its padding.</summary>
    protected virtual Vector2 MeasureContent(float availableWidth) => Vector2.Zero;

    /// <summary>Places the children that do not float. A plain node puts each at its anchor.</summary>
    private protected virtual void Arrange(Rect area)
    {
        foreach (var child in _children)
        {
            if (child is { IsFloating: false, IsScreenRoot: false })
            {
                child.PlaceByAnchor(area);
            }
        }
    }

    /// <summary>Stores a value that affects the layout.</summary>
    protected void SetLayout<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            storage = value;
            InvalidateLayout();
        }
    }

    /// <summary>Whether the node has changed since it was last measured, so that its place and size may be those of before.</summary>
    internal bool AwaitsPlacing => float.IsNaN(_measuredFor);

    protected void InvalidateLayout()
    {
        _measuredFor = float.NaN;
        NeedArranging();
        InvalidatePlaceInParent();
    }

    private void InvalidatePlaceInParent()
    {
        if (Parent is not { } parent || IsScreenRoot)
        {
            return;
        }

        if (parent.FitsChildren && !IsFloating)
        {
            parent.InvalidateLayout();
        }
        else
        {
            parent.NeedArranging();
        }
    }

    // Until the children are placed again, what they cover is not known.
    private void NeedArranging()
    {
        _needsArranging = true;
        ForgetPaintBounds();
    }

    private protected void EnsurePlaced()
    {
        if (IsScreenRoot || Parent is null)
        {
            PlaceByAnchor(IsScreenRoot ? Viewport.Rect : default);
        }
        else
        {
            Parent.EnsurePlaced();
            Parent.EnsureArranged();
        }
    }
}
