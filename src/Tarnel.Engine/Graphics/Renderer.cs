using SkiaSharp;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Graphics;

/// <summary>
/// Draws a stage on any Skia canvas: the window's, or one in memory. What lies off screen is skipped, and so is a whole subtree
/// of which nothing shows, and whatever lies wholly behind a rectangle that a layer in front paints opaque, such as a panel. On a
/// surface in memory, the pixels that the first nodes of a frame leave are kept while those nodes stay as they are, as the backdrop
/// of a factory does, and later frames start from them.
/// </summary>
public sealed class Renderer : IDisposable
{
    private static readonly SKColor Letterbox = new(0x35, 0x20, 0x3A);

    // Empty, and contains nothing.
    private static readonly Rect Nowhere = new(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));

    /// <summary>The share of the view below which an opaque rectangle hides too little to be worth looking for.</summary>
    private const float LeastHidden = 1 / 8f;

    private readonly Painter _painter;
    private Matrix3x2 _screenToDevice;

    // For each layer, the part of the view that the layers in front of it paint opaque; and that of the layer being drawn.
    private Rect[] _hiddenBehind = [];
    private Rect _hidden;

    // The start of the frame: the nodes drawn before the first one whose look is not known, each with where and how it is drawn.
    private readonly StillStart _start = new();

    public Renderer()
        : this(looksAhead: false)
    {
    }

    private Renderer(bool looksAhead) => _painter = new Painter { LooksAhead = looksAhead };

    /// <summary>
    /// Has worker threads make the bitmaps that a hidden tree, such as a scene being built, would ask for if it showed now, at the
    /// window's scale, so that the frame which shows it need not make them all. Nothing is drawn; before the first frame has been
    /// drawn, and the scale is known, nothing is done.
    /// </summary>
    public static void DrawAhead(Node root) => DrawAhead([root], SpriteLibrary.WindowScale);

    /// <summary>
    /// Has worker threads begin the bitmaps of a tree that shows from the next frame on, such as a panel that opens, once that frame
    /// has built it and before it is drawn. The frame draws what the workers have finished by then and makes the rest itself, as it
    /// would have without them; it never waits for a worker. Where no frame has been drawn yet, nothing is done.
    /// </summary>
    public static void DrawAheadWhenShown(Node root)
    {
        if (SpriteLibrary.WindowScale > 0 && Stage.CurrentOrNone is { } stage)
        {
            stage.Local<Showing>().Roots.Add(root);
        }
    }

    private static void DrawAhead(IEnumerable<Node> roots, float scale)
    {
        if (scale <= 0)
        {
            return;
        }

        var fit = new ViewportFit(Viewport.Size * scale);
        using var canvas = new SKNoDrawCanvas((int)MathF.Ceiling(Viewport.Width * scale), (int)MathF.Ceiling(Viewport.Height * scale));
        using var renderer = new Renderer(looksAhead: true);
        (renderer._painter.Canvas, renderer._painter.WindowScale, renderer._screenToDevice, renderer._hidden) =
            (canvas, scale, fit.ScreenToDevice, Nowhere);
        foreach (var root in roots)
        {
            renderer.LookAhead(root);
        }
    }

    /// <summary>Draws the viewport into a new picture at the given scale.</summary>
    public static SKImage Capture(Stage stage, float scale = 0.5f)
    {
        var size = Viewport.Size * scale;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var renderer = new Renderer();
        renderer.Render(stage, surface.Canvas, new ViewportFit(size));
        return surface.Snapshot();
    }

    /// <summary>
    /// Draws on a surface. On one in memory, a frame whose start is drawn as in the frames before begins with the pixels kept of it.
    /// </summary>
    public void Render(Stage stage, SKSurface surface, ViewportFit fit)
    {
        using var pixels = surface.Context is null ? surface.PeekPixels() : null;
        if (pixels is null || fit.Scale <= 0)
        {
            _start.Forget();
            Render(stage, surface.Canvas, fit);
            return;
        }

        if (_start.Resume(pixels, fit))
        {
            RenderLayers(stage, surface.Canvas, fit);
            if (_start.Finish())
            {
                return;
            }

            // What the frame began with is no longer there: it is drawn in full.
            _start.Forget();
        }

        _start.Record(pixels, fit);
        Render(stage, surface.Canvas, fit);
        _start.Stop();
    }

    public void Render(Stage stage, SKCanvas canvas, ViewportFit fit)
    {
        canvas.Clear(Letterbox);
        RenderLayers(stage, canvas, fit);
    }

    private void RenderLayers(Stage stage, SKCanvas canvas, ViewportFit fit)
    {
        if (fit.Scale <= 0)
        {
            return;
        }

        if (stage.Local<Showing>().Roots is { Count: > 0 } showing)
        {
            DrawAhead(showing.Where(root => root.IsActiveInHierarchy), fit.Scale);
            showing.Clear();
        }

        (_painter.Canvas, _painter.WindowScale, _screenToDevice) = (canvas, fit.Scale, fit.ScreenToDevice);
        var saved = canvas.Save();
        var view = Viewport.Rect.Transform(_screenToDevice);

        // Whole pixels only: in one that the view covers in part, the world would show through the edge of a shade.
        var edges = SKRect.Inflate(new SKRect(view.Min.X, view.Min.Y, view.Max.X, view.Max.Y), 0.01f, 0.01f);
        canvas.ClipRect(SKRectI.Floor(edges, inwards: true));
        var roots = stage.Scenes.Layers.BackToFront;
        for (var i = NoteHidden(stage, roots, pixel: 1 / fit.Scale); i < roots.Count && !_start.IsBroken; i++)
        {
            var toScreen = roots[i].LocalToScreen;
            _hidden = _hiddenBehind[i];
            if (IsInView(roots[i], toScreen, Viewport.Rect))
            {
                Render(roots[i], toScreen, Viewport.Rect, AlphaOf(stage, roots[i]), saturation: 1, pictureScale: 1);
            }
        }

        canvas.RestoreToCount(saved);
    }

    public void Dispose() => _painter.Dispose();

    /// <summary>
    /// The largest rectangle of the view that the layers in front of a layer's root paint opaque, so that nothing of that layer shows
    /// there.
    /// </summary>
    public static Rect HiddenInFrontOf(Stage stage, Node root)
    {
        var roots = stage.Scenes.Layers.BackToFront;
        var hidden = Nowhere;
        for (var i = roots.Count - 1; i >= 0 && roots[i] != root; i--)
        {
            hidden = LargestOpaque(roots[i], roots[i].LocalToScreen, AlphaOf(stage, roots[i]), Viewport.Rect, hidden, pixel: 1);
        }

        return hidden;
    }

    private void Render(Node node, Matrix3x2 toScreen, Rect clip, float alpha, float saturation, float pictureScale)
    {
        alpha *= node.Alpha;
        saturation *= node.Saturation;
        if (alpha <= 0 || _start.IsBroken)
        {
            return;
        }

        if (node.PictureScale is { X: var rest } && node.Scale.X is var present && present != 0)
        {
            pictureScale *= Math.Abs(rest / present);
        }

        var rect = node.PlacedRect;
        if ((node.HasContent || node.Backdrop is not null) && node.DrawBounds.Transform(toScreen) is var drawn
            && drawn.Overlaps(clip) && !_hidden.Contains(drawn)
            && !(_start.IsActive && _start.Passes(StepOf(node, toScreen, rect, clip, alpha, saturation, pictureScale))))
        {
            (_painter.Alpha, _painter.Saturation, _painter.PictureScale) = (alpha, saturation, pictureScale);
            MoveCanvasTo(rect, toScreen);
            Guard.Run((Node: node, Painter: _painter, rect.Size), static call =>
            {
                call.Node.Backdrop?.Paint(call.Painter, call.Size);
                call.Node.Draw(call.Painter, call.Size);
            });
        }

        if (!node.ClipsChildren)
        {
            RenderChildren(node, toScreen, clip, alpha, saturation, pictureScale);
        }
        else if (_start.EndsAt())
        {
            RenderClipped(node, toScreen, clip, alpha, saturation, pictureScale);
        }
    }

    // A node with a backdrop, or one whose pictures are made at another scale than drawn, as in a spring, has no look to compare.
    private StillStart.Step StepOf(Node node, Matrix3x2 toScreen, Rect rect, Rect clip, float alpha, float saturation, float pictures) =>
        new(node, node.Backdrop is null && pictures == 1 ? node.LookAt(rect.Size) : null, toScreen, rect, clip, _hidden, alpha,
            saturation, pictures);

    private void RenderClipped(Node node, Matrix3x2 toScreen, Rect clip, float alpha, float saturation, float pictureScale)
    {
        var rect = node.PlacedRect;
        var overhang = node.ClipOverhang;
        if (clip.Intersect(rect.Expand(overhang).Transform(toScreen)) is { IsEmpty: false } inner)
        {
            var saved = _painter.Canvas.Save();
            MoveCanvasTo(rect, toScreen);
            Clip(new SKRect(-overhang.Left, -overhang.Top, rect.Width + overhang.Right, rect.Height + overhang.Bottom), node.ClipRadius);
            RenderChildren(node, toScreen, inner, alpha, saturation, pictureScale);
            _painter.Canvas.RestoreToCount(saved);
        }
    }

    private void RenderChildren(Node node, Matrix3x2 toScreen, Rect clip, float alpha, float saturation, float pictureScale)
    {
        node.EnsureArranged();
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { IsActive: true, Layer: null } child && child.LocalToParent * toScreen is var childToScreen
                && IsInView(child, childToScreen, clip))
            {
                Render(child, childToScreen, clip, alpha, saturation, pictureScale);
            }
        }
    }

    // Each node that names a layer is drawn as a root of its own, as it would be once its tree shows.
    private void LookAhead(Node node)
    {
        Render(node, node.LocalToScreen, Viewport.Rect, alpha: 1, saturation: 1, pictureScale: 1);
        var pending = new Stack<Node>([node]);
        while (pending.TryPop(out var parent))
        {
            foreach (var child in parent.Children)
            {
                if (child.IsActive)
                {
                    if (child.Layer is not null)
                    {
                        Render(child, child.LocalToScreen, Viewport.Rect, alpha: 1, saturation: 1, pictureScale: 1);
                    }

                    pending.Push(child);
                }
            }
        }
    }

    private static float AlphaOf(Stage stage, Node root) => (root.Parent?.InheritedAlpha ?? 1) * stage.Scenes.Layers.OpacityOf(root);

    /// <summary>
    /// Notes, from the front, what the layers in front of each hide: the largest rectangle that one of them paints opaque, such as the
    /// middle of a panel. Returns the first layer to draw, the one behind which nothing shows.
    /// </summary>
    private int NoteHidden(Stage stage, IReadOnlyList<Node> roots, float pixel)
    {
        if (_hiddenBehind.Length < roots.Count)
        {
            _hiddenBehind = new Rect[roots.Count];
        }

        var hidden = Nowhere;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            _hiddenBehind[i] = hidden;
            if (hidden.Contains(Viewport.Rect))
            {
                return i + 1;
            }

            hidden = LargestOpaque(roots[i], roots[i].LocalToScreen, AlphaOf(stage, roots[i]), Viewport.Rect, hidden, pixel);
        }

        return 0;
    }

    /// <summary>
    /// The largest rectangle of the view in which the node, or a node within it, covers every pixel fully opaque; or the best found
    /// before, if that is larger. A node whose own rectangle is too small to beat it, or to hide much, is not looked into.
    /// </summary>
    private static Rect LargestOpaque(Node node, Matrix3x2 toScreen, float alpha, Rect clip, Rect best, float pixel)
    {
        alpha *= node.Alpha;
        if (alpha < 1 || toScreen.M12 != 0 || toScreen.M21 != 0)
        {
            return best;
        }

        var rect = node.PlacedRect.Transform(toScreen);
        if (AreaOf(rect.Intersect(clip)) <= Math.Max(AreaOf(best), AreaOf(Viewport.Rect) * LeastHidden))
        {
            return best;
        }

        if (node.OpaqueInset is { } inset
            && WholePixelsOf(rect.Shrink(inset).Intersect(node.DrawBounds.Transform(toScreen)).Intersect(clip), pixel) is var opaque
            && AreaOf(opaque) > AreaOf(best))
        {
            best = opaque;
        }

        if (node.ClipsChildren)
        {
            clip = clip.Intersect(rect.Expand(node.ClipOverhang).Shrink(node.ClipRadius));
        }

        node.EnsureArranged();
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { IsActive: true, Layer: null } child)
            {
                best = LargestOpaque(child, child.LocalToParent * toScreen, alpha, clip, best, pixel);
            }
        }

        return best;
    }

    // The pixels along the edge of a shape blend it with what lies behind, except at the edges of the view, which are whole pixels: a side
    // on or beyond the view's edge stays, and any other moves in by a pixel.
    private static Rect WholePixelsOf(Rect area, float pixel)
    {
        var view = Viewport.Rect;
        return new Rect(
            new Vector2(Inward(area.Min.X, view.Min.X, pixel), Inward(area.Min.Y, view.Min.Y, pixel)),
            new Vector2(Inward(area.Max.X, view.Max.X, -pixel), Inward(area.Max.Y, view.Max.Y, -pixel)));

        static float Inward(float side, float viewSide, float by) => (side - viewSide) * by <= 0 ? side : side + by;
    }

    private static float AreaOf(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    // A subtree wholly off screen, or behind what a layer in front paints opaque, is passed over. A node without children checks its own
    // bounds as it is drawn.
    private bool IsInView(Node node, Matrix3x2 toScreen, Rect clip) =>
        node.Children.Count == 0 || (node.PaintBounds.Transform(toScreen) is var reach && reach.Overlaps(clip) && !_hidden.Contains(reach));

    private void Clip(SKRect rect, float radius)
    {
        if (radius > 0)
        {
            using var rounded = new SKRoundRect(rect, radius);
            _painter.Canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            _painter.Canvas.ClipRect(rect);
        }
    }

    private void MoveCanvasTo(Rect rect, Matrix3x2 toScreen)
    {
        var m = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * toScreen * _screenToDevice;
        _painter.Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>The trees that began to show since the last frame drawn.</summary>
    private sealed class Showing
    {
        public HashSet<Node> Roots { get; } = [];
    }
}
