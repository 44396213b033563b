using SkiaSharp;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Graphics;

/// <summary>
/// Draws a stage on any Skia canvas: the window's, or one in memory. What lies off screen is skipped, and so is a whole subtree
/// of which nothing shows, and every layer behind one that hides the whole view.
/// </summary>
public sealed class Renderer : IDisposable
{
    private static readonly SKColor Letterbox = new(0x35, 0x20, 0x3A);

    private readonly Painter _painter = new();
    private Matrix3x2 _screenToDevice;

    /// <summary>Draws the viewport into a new picture at the given scale.</summary>
    public static SKImage Capture(Stage stage, float scale = 0.5f)
    {
        var size = Viewport.Size * scale;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var renderer = new Renderer();
        renderer.Render(stage, surface.Canvas, new ViewportFit(size));
        return surface.Snapshot();
    }

    public void Render(Stage stage, SKCanvas canvas, ViewportFit fit)
    {
        canvas.Clear(Letterbox);
        if (fit.Scale <= 0)
        {
            return;
        }

        (_painter.Canvas, _painter.WindowScale, _screenToDevice) = (canvas, fit.Scale, fit.ScreenToDevice);
        var saved = canvas.Save();
        var view = Viewport.Rect.Transform(_screenToDevice);

        // Whole pixels only: in one that the view covers in part, the world would show through the edge of a shade.
        var edges = SKRect.Inflate(new SKRect(view.Min.X, view.Min.Y, view.Max.X, view.Max.Y), 0.01f, 0.01f);
        canvas.ClipRect(SKRectI.Floor(edges, inwards: true));
        var roots = stage.Scenes.Layers.BackToFront;
        var first = roots.Count - 1;
        while (first > 0 && !HidesView(roots[first], roots[first].LocalToScreen, AlphaOf(stage, roots[first])))
        {
            first--;
        }

        for (var i = Math.Max(first, 0); i < roots.Count; i++)
        {
            var toScreen = roots[i].LocalToScreen;
            if (IsInView(roots[i], toScreen, Viewport.Rect))
            {
                Render(roots[i], toScreen, Viewport.Rect, AlphaOf(stage, roots[i]), saturation: 1);
            }
        }

        canvas.RestoreToCount(saved);
    }

    public void Dispose() => _painter.Dispose();

    private void Render(Node node, Matrix3x2 toScreen, Rect clip, float alpha, float saturation)
    {
        alpha *= node.Alpha;
        saturation *= node.Saturation;
        if (alpha <= 0)
        {
            return;
        }

        var rect = node.PlacedRect;
        if ((node.HasContent || node.Backdrop is not null) && node.DrawBounds.Transform(toScreen).Overlaps(clip))
        {
            (_painter.Alpha, _painter.Saturation) = (alpha, saturation);
            MoveCanvasTo(rect, toScreen);
            Guard.Run((Node: node, Painter: _painter, rect.Size), static call =>
            {
                call.Node.Backdrop?.Paint(call.Painter, call.Size);
                call.Node.Draw(call.Painter, call.Size);
            });
        }

        if (!node.ClipsChildren)
        {
            RenderChildren(node, toScreen, clip, alpha, saturation);
        }
        else if (clip.Intersect(rect.Transform(toScreen)) is { IsEmpty: false } inner)
        {
            var saved = _painter.Canvas.Save();
            MoveCanvasTo(rect, toScreen);
            Clip(SKRect.Create(rect.Width, rect.Height), node.ClipRadius);
            RenderChildren(node, toScreen, inner, alpha, saturation);
            _painter.Canvas.RestoreToCount(saved);
        }
    }

    private void RenderChildren(Node node, Matrix3x2 toScreen, Rect clip, float alpha, float saturation)
    {
        node.EnsureArranged();
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { IsActive: true, Layer: null } child && child.LocalToParent * toScreen is var childToScreen
                && IsInView(child, childToScreen, clip))
            {
                Render(child, childToScreen, clip, alpha, saturation);
            }
        }
    }

    private static float AlphaOf(Stage stage, Node root) => (root.Parent?.InheritedAlpha ?? 1) * stage.Scenes.Layers.OpacityOf(root);

    /// <summary>
    /// Whether the node, or a node within it that lies over the whole view as well, paints every pixel of the view without letting
    /// anything behind show through, such as the page of a panel that fills the screen.
    /// </summary>
    private static bool HidesView(Node node, Matrix3x2 toScreen, float alpha)
    {
        alpha *= node.Alpha;
        var rect = node.PlacedRect.Transform(toScreen);
        if (alpha < 1 || toScreen.M12 != 0 || toScreen.M21 != 0 || !rect.Contains(Viewport.Rect.Min) || !rect.Contains(Viewport.Rect.Max))
        {
            return false;
        }

        if (node.IsOpaque)
        {
            return true;
        }

        if (node.ClipsChildren && node.ClipRadius > 0)
        {
            return false;
        }

        node.EnsureArranged();
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { IsActive: true, Layer: null } child && HidesView(child, child.LocalToParent * toScreen, alpha))
            {
                return true;
            }
        }

        return false;
    }

    // A subtree wholly off screen is passed over. A node without children checks its own bounds as it is drawn.
    private static bool IsInView(Node node, Matrix3x2 toScreen, Rect clip) =>
        node.Children.Count == 0 || node.PaintBounds.Transform(toScreen).Overlaps(clip);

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
}
