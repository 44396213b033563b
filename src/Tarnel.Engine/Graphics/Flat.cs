using SkiaSharp;

namespace Tarnel.Engine.Graphics;

/// <summary>A rounded rectangle of one colour, with an optional outline inside its edge.</summary>
public sealed record Flat(Color Color, float Radius = 0, Color Outline = default, float OutlineWidth = 0) : IBackdrop
{
    /// <summary>A radius that makes any rectangle a pill.</summary>
    public const float Pill = 10000;

    public float? OpaqueInset => Color.A >= 1 ? OutlineWidth / 2 + Math.Max(Radius, 0) : null;

    public float CornerRadius => Math.Max(Radius, 0);

    public Edges RimAt(Vector2 size) => OutlineWidth;

    public void Paint(Painter painter, Vector2 size)
    {
        var rect = SKRect.Inflate(SKRect.Create(size.X, size.Y), -OutlineWidth / 2, -OutlineWidth / 2);
        painter.RoundRect(rect, Radius, painter.Fill(Color));
        if (OutlineWidth > 0)
        {
            painter.RoundRect(rect, Radius, painter.Stroke(Outline, OutlineWidth));
        }
    }
}
