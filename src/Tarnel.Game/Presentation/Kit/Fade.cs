using SkiaSharp;

namespace Tarnel.Game.Presentation.Kit;

/// <summary>A rectangle that blends from clear at one side into a colour at the other: the edge of a line that goes on.</summary>
public sealed record Fade(Color Color, bool TowardsRight) : IBackdrop
{
    public float? OpaqueInset => null;

    public void Paint(Painter painter, Vector2 size)
    {
        var (clear, full) = (Color.WithAlpha(0).ToSkia(), Color.ToSkia());
        SKColor[] colors = TowardsRight ? [clear, full, full] : [full, full, clear];
        float[] stops = TowardsRight ? [0, 0.6f, 1] : [0, 0.4f, 1];
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(size.X, 0), colors, stops, SKShaderTileMode.Clamp);
        painter.RoundRect(SKRect.Create(size.X, size.Y), 0, painter.Fill(shader));
    }
}
