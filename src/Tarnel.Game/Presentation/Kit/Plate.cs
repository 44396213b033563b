/*
 * Paints a rounded surface in two coats, the lip and then the face over it, with ready-made
 * variants that partly derive from one another.
 */
using SkiaSharp;

namespace Tarnel.Game.Presentation.Kit;

/// <summary>A soft surface without an outline, resting on a thin lip: cards and list rows.</summary>
public sealed record Plate(Color Face, Color Lip, float Radius) : IBackdrop
{
    private const float LipHeight = 5;

    public static Plate Card { get; } = new(Palette.Cream.Light, Palette.Cream.Shade, 32);

    public static Plate Row { get; } = Card with { Radius = 16 };

    public static Plate Highlighted { get; } = Row with { Face = Palette.Brass.Light };

    public static Plate Locked { get; } = new(Palette.Off.Light, Palette.Off.Base, 16);

    public static Plate Dark { get; } = new(Palette.Plum.Base, Palette.Plum.Shade, 32);

    /// <summary>
    /// A face with any transparency gives null, since what lies behind it shows through.
    /// </summary>
    public float? OpaqueInset => Face.A >= 1 ? Radius : null;

    public void Paint(Painter painter, Vector2 size)
    {
        // The lip reaches 5 below the given size; painted second, it would cover nearly all of the
        // face.
        painter.RoundRect(new SKRect(0, LipHeight, size.X, size.Y + LipHeight), Radius, painter.Fill(Lip));
        painter.RoundRect(SKRect.Create(size.X, size.Y), Radius, painter.Fill(Face));
    }
}
