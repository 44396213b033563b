using SkiaSharp;

namespace Tarnel.Game.Presentation.Kit;

/// <summary>A solid in an ink outline, lit from the top left: tiles, frames and banners.</summary>
public sealed record Enamel(Ramp Ramp, float Radius = 32, float Outline = 6) : IBackdrop
{
    public float? OpaqueInset => Ramp.Shade.A >= 1 ? Outline / 2 + Radius : null;

    /// <summary>The outline, and inside it the light bevel at the top and left and the shade at the bottom and right.</summary>
    public Edges RimAt(Vector2 size)
    {
        var rim = BevelAt(size);
        return new Edges((Outline / 2) + (7 * rim), (Outline / 2) + (9 * rim), (Outline / 2) + (8 * rim), (Outline / 2) + (12 * rim));
    }

    public void Paint(Painter painter, Vector2 size)
    {
        var rim = BevelAt(size);
        var rect = SKRect.Inflate(SKRect.Create(size.X, size.Y), -Outline / 2, -Outline / 2);
        var lit = rect with { Right = rect.Right - 8 * rim, Bottom = rect.Bottom - 12 * rim };
        painter.RoundRect(rect, Radius, painter.Fill(Ramp.Shade));
        painter.RoundRect(lit, Radius, painter.Fill(Ramp.Light));
        painter.RoundRect(lit with { Left = lit.Left + 7 * rim, Top = lit.Top + 9 * rim }, Radius - 4, painter.Fill(Ramp.Base));
        painter.RoundRect(rect, Radius, painter.Stroke(Palette.Ink, Outline));
    }

    // A small piece has a slimmer bevel.
    private static float BevelAt(Vector2 size) => Math.Min(size.X, size.Y) < 72 ? 0.6f : 1;
}
