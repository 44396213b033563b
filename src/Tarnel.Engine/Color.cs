/*
 * Holds a colour as four floats that are not clamped on the way in, so values may leave 0 to 1
 * until ToByte limits them for ToSkia and ToString. TryParse reads text through Hex, which splits
 * the number for FromBytes. The hue methods convert through SKColorF, scaling between 0 to 1 and
 * its degrees and percentages.
 */
using System.Globalization;
using SkiaSharp;

namespace Tarnel.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Alpha is 0 here, since default skips the parameter's default of 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        var color = SKColorF.FromHsv(hue * 360, saturation * 100, value * 100);
        return new Color(color.Red, color.Green, color.Blue);
    }

    /// <summary>Reads <c>#RRGGBB</c> or <c>#RRGGBBAA</c>.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length is checked first because the number parser alone would also take shorter
        // text, such as #FFF.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // Eight digits carry alpha in the lowest byte: #FF800080 gives Hex(0xFF8000) with alpha
        // 128 / 255, about 0.5.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((byte)value / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>1 keeps the colour, 0 gives its grey.</summary>
    public Color Saturated(float saturation)
    {
        // The weights add up to 1, so a grey stays as it is.
        var luma = 0.299f * R + 0.587f * G + 0.114f * B;
        return Lerp(new Color(luma, luma, luma, A), this, saturation);
    }

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        new SKColorF(R, G, B).ToHsv(out var hue, out var saturation, out var value);
        return (hue / 360, saturation / 100, value / 100);
    }

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>As <c>#RRGGBBAA</c>, the form that colour tags take.</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 becomes 128, not 127.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
