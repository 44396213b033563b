using SkiaSharp;

namespace Tarnel.Engine.Graphics;

/// <summary>How a sprite's own colours are treated before they are multiplied by its tint.</summary>
public enum SpriteEffect
{
    None,

    /// <summary>Only the shading is kept, brightened, so the tint turns it into one material: bronze, gold, jade.</summary>
    TintedGrey,

    /// <summary>Only the outline is kept, filled with the tint.</summary>
    Silhouette,
}

/// <summary>Everything that changes a sprite's colours, as one colour matrix.</summary>
internal readonly record struct ColorTreatment(Color Tint, float Saturation, SpriteEffect Effect, Color Glow)
{
    private static readonly Vector4 Luma = new(0.299f, 0.587f, 0.114f, 0);

    public bool ChangesNothing =>
        this is { Tint: { R: 1, G: 1, B: 1 }, Saturation: 1, Effect: SpriteEffect.None, Glow: { R: 0, G: 0, B: 0 } };

    public SKColorFilter ToFilter()
    {
        var tint = Tint.Saturated(Saturation);

        // A tint alone multiplies each channel, which the CPU surface does at twice the speed of a matrix.
        if (this is { Saturation: 1, Effect: SpriteEffect.None, Glow: { R: 0, G: 0, B: 0 } })
        {
            return SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        }

        var (red, green, blue) = (Row(Vector4.UnitX) * tint.R, Row(Vector4.UnitY) * tint.G, Row(Vector4.UnitZ) * tint.B);
        return SKColorFilter.CreateColorMatrix(
        [
            red.X, red.Y, red.Z, 0, red.W + Glow.R,
            green.X, green.Y, green.Z, 0, green.W + Glow.G,
            blue.X, blue.Y, blue.Z, 0, blue.W + Glow.B,
            0, 0, 0, 1, 0,
        ]);
    }

    /// <summary>The weights of red, green and blue in one channel, and a constant.</summary>
    private Vector4 Row(Vector4 channel) => Effect switch
    {
        SpriteEffect.TintedGrey => Luma with { W = 0.25f },
        SpriteEffect.Silhouette => Vector4.UnitW,
        _ => Vector4.Lerp(Luma, channel, Saturation),
    };
}
