using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tarnel.Engine.Text;

/// <summary>Finds a face for each character: the game's own first, then those for other scripts, then whatever the system offers.</summary>
public static class Fonts
{
    private static readonly ConcurrentDictionary<(string Family, int Weight), Face?> Families = new();
    private static readonly ConcurrentDictionary<Rune, Face?> LastResorts = new();
    private static readonly ConcurrentDictionary<string, Face> SystemFaces = new();
    private static readonly Lazy<Face> DefaultFace = new(() => new Face(SKTypeface.Default));

    /// <summary>Opens the game's own faces, which the first text would otherwise wait for.</summary>
    public static void OpenAhead()
    {
        _ = FaceFor(new Rune('0'), isHeavy: true, eastAsianFamily: null);
        _ = FaceFor(new Rune('0'), isHeavy: false, eastAsianFamily: null);
    }

    /// <summary>Whether any installed face has the character.</summary>
    public static bool CanDraw(Rune character) => FaceFor(character, isHeavy: true, "Noto Sans CJK SC").Has(character);

    /// <summary>
    /// The family for the East Asian characters of a text, or null if the main face serves. One text never mixes the two.
    /// </summary>
    internal static string? EastAsianFamilyFor(string text, CultureInfo culture)
    {
        if (culture.TwoLetterISOLanguageName == "zh")
        {
            return culture.Name is "zh-Hant" or "zh-TW" or "zh-HK" ? "Noto Sans CJK TC" : "Noto Sans CJK SC";
        }

        foreach (var character in text.EnumerateRunes())
        {
            if (IsEastAsian(character) && Find("M PLUS 1", isHeavy: true)?.Has(character) != true)
            {
                return "Noto Sans CJK SC";
            }
        }

        return null;
    }

    /// <summary>Whether the character belongs to the scripts of China, Japan or Korea, or to their punctuation.</summary>
    public static bool IsEastAsian(Rune character) => character.Value is (>= 0x2E80 and <= 0xD7FF) or (>= 0xFF00 and <= 0xFFEF);

    internal static Face FaceFor(Rune character, bool isHeavy, string? eastAsianFamily)
    {
        var preferred = eastAsianFamily is not null && IsEastAsian(character) ? Having(eastAsianFamily) : null;
        return preferred ?? Having("M PLUS 1") ?? Having("Lato") ?? LastResorts.GetOrAdd(character, AskSystem) ?? DefaultFace.Value;

        Face? Having(string family) => Find(family, isHeavy) is { } face && face.Has(character) ? face : null;
    }

    /// <summary>
    /// The face of the same family that draws the character with strokes no heavier than the weight, if the system has one lighter
    /// than the face; else the face itself.
    /// </summary>
    internal static Face Lighter(Face face, int weight, Rune character) =>
        weight < face.Weight && Find(face.Family, weight) is { } lighter && lighter.Weight < face.Weight && lighter.Has(character)
            ? lighter
            : face;

    private static Face? Find(string family, bool isHeavy) =>
        Find(family, (int)(isHeavy ? SKFontStyleWeight.Black : SKFontStyleWeight.ExtraBold));

    private static Face? Find(string family, int weight) => Families.GetOrAdd((family, weight), static key =>
    {
        using var style = new SKFontStyle(key.Weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return SKFontManager.Default.MatchFamily(key.Family, style) is { } typeface ? new Face(typeface) : null;
    });

    private static Face? AskSystem(Rune character) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value) is { } typeface
            ? SystemFaces.GetOrAdd(typeface.FamilyName, _ => new Face(typeface))
            : null;
}
