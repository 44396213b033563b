using SkiaSharp;

namespace Tarnel.Engine.Graphics;

/// <summary>A rounded rectangle that blends from its top colour to its bottom colour.</summary>
public sealed record Gradient(Color Top, Color Bottom, float Radius = 0) : IBackdrop
{
    public float? OpaqueInset => Top.A >= 1 && Bottom.A >= 1 ? Math.Max(Radius, 0) : null;

    public void Paint(Painter painter, Vector2 size)
    {
        using var shader = painter.VerticalGradient(0, size.Y, Top, Bottom);
        painter.RoundRect(SKRect.Create(size.X, size.Y), Radius, painter.Fill(shader));
    }
}
