namespace Tarnel.Engine.SceneGraph;

// Where a node and everything below it may paint, kept between frames so that the renderer can pass over a whole subtree that lies off
// screen without visiting it. Whatever moves, resizes, adds or removes a node forgets the bounds of the node's parent and of all that
// hold it; the next frame that asks works out only those again.
public partial class Node
{
    // Empty, and leaves any rectangle that it is joined with as it was.
    private static readonly Rect Nowhere = new(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));

    private Rect _paintBounds;
    private bool _knowsPaintBounds;

    /// <summary>
    /// All that this node and its active children may paint, in its own coordinates: the union of the <see cref="DrawBounds"/> of every
    /// node below that <see cref="MayPaint"/>, whether or not it has content at the moment. Children on layers of their own are drawn apart
    /// and are not counted.
    /// </summary>
    internal Rect PaintBounds
    {
        get
        {
            if (!_knowsPaintBounds)
            {
                EnsureArranged();
                var bounds = MayPaint ? DrawBounds : Nowhere;
                for (var i = 0; i < _children.Count; i++)
                {
                    if (_children[i] is { IsActive: true, Layer: null } child
                        && child.PaintBounds.Transform(child.LocalToParent) is var reach
                        && float.IsFinite(reach.Min.X + reach.Min.Y + reach.Max.X + reach.Max.Y))
                    {
                        bounds = new Rect(Vector2.Min(bounds.Min, reach.Min), Vector2.Max(bounds.Max, reach.Max));
                    }
                }

                (_paintBounds, _knowsPaintBounds) = (bounds, true);
            }

            return _paintBounds;
        }
    }

    /// <summary>Tells the renderer that what <see cref="DrawBounds"/> returns has changed.</summary>
    protected void InvalidateDrawBounds() => ForgetPaintBounds();

    // A node whose bounds are not known has none known above it either, unless it is inactive or on a layer, which leaves its
    // parent's bounds alone; so the walk up can stop there.
    private void ForgetPaintBounds()
    {
        for (var node = this; node is { _knowsPaintBounds: true }; node = node.Parent)
        {
            node._knowsPaintBounds = false;
        }
    }
}
