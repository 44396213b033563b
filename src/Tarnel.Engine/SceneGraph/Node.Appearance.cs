using Tarnel.Engine.Graphics;

namespace Tarnel.Engine.SceneGraph;

// What a node shows, and whether the pointer stops at it.
public partial class Node
{
    /// <summary>The opacity of the node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The saturation of the node and all below it: 0 is grey.</summary>
    public float Saturation { get; set; } = 1;

    /// <summary>Painted over the node's rectangle, under its content and children.</summary>
    public IBackdrop? Backdrop
    {
        get;
        set
        {
            field = value;
            ForgetPaintBounds();
        }
    }

    /// <summary>
    /// For a node with a layer: how long its picture lingers, fading, after it is deactivated. It takes no input meanwhile.
    /// </summary>
    public float FadeOutSeconds { get; set; }

    /// <summary>Hides whatever of the children lies outside the node's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The corner radius of the clipping rectangle.</summary>
    public float ClipRadius { get; set; }

    /// <summary>
    /// How far past each side of the node's rectangle its children still show where it clips them, as a line that scrolls sideways
    /// leaves room below it for the words that hang under its buttons.
    /// </summary>
    public Edges ClipOverhang { get; set; }

    /// <summary>The part of the viewport in which the node lets its children show, if it clips them.</summary>
    public Rect ClipScreenRect => ScreenRect.Expand(ClipOverhang).Intersect(ScreenClip);

    /// <summary>Keeps the pointer from reaching what lies behind the node. Controls do; pictures and texts do not.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>False lets the pointer pass through the node and all below it.</summary>
    public bool ReceivesPointer { get; set; } = true;

    /// <summary>The opacity that results from the node's own and its ancestors'.</summary>
    public float InheritedAlpha => Alpha * (Parent?.InheritedAlpha ?? 1);

    /// <summary>The part of the viewport in which the node shows; empty if it is off screen or clipped away.</summary>
    public Rect VisibleScreenRect => ScreenRect.Intersect(ScreenClip);

    /// <summary>The part of the viewport that the node's ancestors leave it.</summary>
    public Rect ScreenClip => Parent is not { } parent || _layer is not null
        ? Viewport.Rect
        : parent.ClipsChildren ? parent.ClipScreenRect : parent.ScreenClip;

    /// <summary>Whether <see cref="Draw"/> paints anything.</summary>
    protected internal virtual bool HasContent => false;

    /// <summary>
    /// How far inside its rectangle what it paints, backdrop or content, covers every pixel fully opaque: 0 for all of it, the radius for
    /// a rounded one; null if it lets something behind show anywhere.
    /// </summary>
    protected internal virtual float? OpaqueInset => Backdrop?.OpaqueInset;

    /// <summary>
    /// Whether the node may paint at all, now or once its content changes: the <see cref="DrawBounds"/> of a node that never does
    /// take no part in the bounds of the subtree around it.
    /// </summary>
    protected internal virtual bool MayPaint => Backdrop is not null;

    /// <summary>
    /// What the content looks like at a size, if the node can tell it in full, so that the renderer may keep what it painted; null if it
    /// cannot, as for a node that paints what changes by itself.
    /// </summary>
    internal virtual Look? LookAt(Vector2 size) => null;

    /// <summary>All that the node paints, in its own coordinates. It is not drawn while this is off screen.</summary>
    protected internal virtual Rect DrawBounds => PlacedRect.Expand(24);

    /// <summary>
    /// Paints the content. The canvas has its origin at the node's top left corner, with y down. A node that overrides this says so
    /// through <see cref="MayPaint"/>, or the renderer may pass over it together with its children.
    /// </summary>
    protected internal virtual void Draw(Painter painter, Vector2 size)
    {
    }

    /// <summary>Whether a point in the node's own coordinates is on it.</summary>
    protected internal virtual bool IsHit(Vector2 point) => PlacedRect.Contains(point);
}
