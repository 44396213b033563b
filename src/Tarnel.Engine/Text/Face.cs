using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Tarnel.Engine.Text;

/// <summary>One installed typeface, with the glyphs and widths looked up so far.</summary>
internal sealed class Face(SKTypeface typeface)
{
    private const float MeasuringSize = 100;

    private readonly ConcurrentDictionary<Rune, (ushort Id, float Advance)> _glyphs = new();

    /// <summary>The family's name, by which its other weights are found.</summary>
    public string Family => typeface.FamilyName;

    /// <summary>How heavy its strokes are, from 100 for hairlines to 900 for the heaviest.</summary>
    public int Weight => typeface.FontWeight;

    public bool Has(Rune character) => Glyph(character).Id != 0;

    /// <summary>The glyph's number, 0 if the face lacks it, and its width in ems.</summary>
    public (ushort Id, float Advance) Glyph(Rune character) => _glyphs.GetOrAdd(character, static (c, face) => face.Look(c), this);

    public SKFont CreateFont(float size, bool isItalic = false) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        SkewX = isItalic ? -0.2f : 0,
    };

    private (ushort, float) Look(Rune character)
    {
        using var font = CreateFont(MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return (id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}
