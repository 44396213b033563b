using SkiaSharp;
using Tarnel.Engine.Graphics;

namespace Tarnel.Engine.Widgets;

/// <summary>A rounded rectangle whose colour can change, such as a fader or the fill of a bar.</summary>
public sealed class Box : Graphic
{
    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }

    protected internal override float? OpaqueInset => base.OpaqueInset ?? (Color.A >= 1 ? Math.Max(Radius, 0) : null);

    internal override Look? LookAt(Vector2 size) => new(null, Color, default, new Vector4(Radius, 0, 0, 0), default, 0);

    protected internal override void Draw(Painter painter, Vector2 size) =>
        painter.RoundRect(SKRect.Create(size.X, size.Y), Radius, painter.Fill(Color));
}
