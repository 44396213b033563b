using SkiaSharp;

namespace Tarnel.Game.Presentation.Kit;

/// <summary>A solid in an ink outline, lit from the top left: tiles, frames and banners.</summary>
public sealed record Enamel(Ramp Ramp, float Radius = 32, float Outline = 6) : IBackdrop
{
    public float? OpaqueInset => Ramp.Shade.A >= 1 ? Outline / 2 + Radius : null;

    public void Paint(Painter painter, Vector2 size)
    {
        var rim = Math.Min(size.X, size.Y) < 72 ? 0.6f : 1;
        var rect = SKRect.Inflate(SKRect.Create(size.X, size.Y), -Outline / 2, -Outline / 2);
        var lit = rect with { Right = rect.Right - 8 * rim, Bottom = rect.Bottom - 12 * rim };
        painter.RoundRect(rect, Radius, painter.Fill(Ramp.Shade));
        painter.RoundRect(lit, Radius, painter.Fill(Ramp.Light));
        painter.RoundRect(lit with { Left = lit.Left + 7 * rim, Top = lit.Top + 9 * rim }, Radius - 4, painter.Fill(Ramp.Base));
        painter.RoundRect(rect, Radius, painter.Stroke(Palette.Ink, Outline));
    }
}
