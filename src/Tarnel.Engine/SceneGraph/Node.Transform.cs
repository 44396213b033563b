namespace Tarnel.Engine.SceneGraph;

// Where a node is. "World" means world units, except on a screen layer, whose world is the viewport in pixels.
public partial class Node
{
    /// <summary>
    /// The offset, y up, from where the layout puts the node. Under a parent without a size, that is the parent's origin.
    /// </summary>
    public Vector2 Position { get; set => Move(ref field, value); }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    public Vector2 Scale { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>
    /// While set, the pictures of the node and of all within it are made for the node at this scale, whatever its present one: a
    /// spring that passes through many sizes in a few frames would otherwise make each sprite's bitmap anew at every size.
    /// </summary>
    public Vector2? PictureScale { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set
        {
            EnsurePlaced();
            if (Matrix3x2.Invert(ParentToWorld, out var worldToParent))
            {
                Position = Vector2.Transform(value, worldToParent) - _slot;
            }
        }
    }

    /// <summary>Where the node's origin shows in the viewport, whichever space it lives in.</summary>
    public Vector2 ScreenPosition
    {
        get => LocalToScreen.Translation;
        set => WorldPosition = Matrix3x2.Invert(WorldToScreen, out var screenToWorld) ? Vector2.Transform(value, screenToWorld) : default;
    }

    public Rect WorldRect => LocalRect.Transform(LocalToWorld);

    public Rect ScreenRect => LocalRect.Transform(LocalToScreen);

    public bool IsOnScreenLayer => IsScreenRoot || Parent is { IsOnScreenLayer: true };

    public Matrix3x2 LocalToWorld
    {
        get
        {
            EnsurePlaced();
            return PlacedLocalToWorld;
        }
    }

    public Matrix3x2 LocalToScreen => LocalToWorld * WorldToScreen;

    internal bool IsScreenRoot => _layer is { IsScreen: true };

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            matrix.Translation = _slot + Position;
            return matrix;
        }
    }

    private Matrix3x2 PlacedLocalToWorld => LocalToParent * ParentToWorld;

    private Matrix3x2 ParentToWorld => IsScreenRoot || Parent is null ? Matrix3x2.Identity : Parent.PlacedLocalToWorld;

    private Matrix3x2 WorldToScreen => IsOnScreenLayer || Scene is not { } scene ? Matrix3x2.Identity : scene.Camera.WorldToScreenMatrix;

    /// <summary>A point of the viewport in this node's own coordinates; not a number if the node is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point)
    {
        Matrix3x2.Invert(LocalToScreen, out var screenToLocal);
        return Vector2.Transform(point, screenToLocal);
    }

    private void Move<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            storage = value;
            Parent?.ForgetPaintBounds();
        }
    }

    private void MoveToWorld(Matrix3x2 world)
    {
        EnsurePlaced();
        if (!Matrix3x2.Invert(ParentToWorld, out var worldToParent))
        {
            return;
        }

        var local = world * worldToParent;
        var xAxis = new Vector2(local.M11, local.M12) * (Scale.X < 0 ? -1 : 1);
        Position = local.Translation - _slot;
        Rotation = float.RadiansToDegrees(MathF.Atan2(xAxis.Y, xAxis.X));
        Scale = Vector2.CopySign(new Vector2(xAxis.Length(), new Vector2(local.M21, local.M22).Length()), Scale);
    }
}
