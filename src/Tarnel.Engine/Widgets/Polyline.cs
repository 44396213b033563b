/*
 * Holds the points twice, as given for readers and converted for the canvas, and draws them as an
 * open line; SetPoints renews both copies and the bounds together.
 */
using SkiaSharp;
using Tarnel.Engine.Graphics;

namespace Tarnel.Engine.Widgets;

/// <summary>A line through points in the node's own coordinates, with round joins.</summary>
public sealed class Polyline(float thickness) : Graphic
{
    private Rect _bounds;
    private SKPoint[] _points = [];

    public float Thickness
    {
        get;
        set
        {
            field = value;
            InvalidateDrawBounds();
        }
    } = thickness;

    protected internal override Rect DrawBounds => _bounds.Expand(Thickness);

    public IReadOnlyList<Vector2> Points { get; private set; } = [];

    public void SetPoints(params IReadOnlyList<Vector2> points)
    {
        Points = [.. points];
        // The canvas's y grows down, so (3, 5) becomes (3, -5).
        _points = [.. points.Select(point => new SKPoint(point.X, -point.Y))];
        // Aggregate without a seed throws on an empty sequence, so no points give default bounds.
        _bounds = points.Count == 0 ? default : new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        InvalidateDrawBounds();
    }

    protected internal override void Draw(Painter painter, Vector2 size) =>
        painter.Canvas.DrawPoints(SKPointMode.Polygon, _points, painter.Stroke(Color, Thickness));
}
