using System.Globalization;
using System.Text;

namespace Tarnel.Engine.Text;

/// <summary>
/// Where a word of letters that is too long for its line may be split with a hyphen: at the joint of a compound if one fits,
/// otherwise between syllables, never leaving fewer than two letters on either side.
/// </summary>
internal static class Hyphenation
{
    private const int ShortestPiece = 2;

    /// <summary>Consonants that begin a syllable together, longest first.</summary>
    private static readonly string[] Clusters =
    [
        "schl", "schm", "schn", "schr", "schw", "sch", "spr", "str", "ch", "ck", "ph", "th", "qu",
        "bl", "br", "dr", "fl", "fr", "gl", "gr", "kl", "kn", "kr", "pf", "pl", "pr", "tr", "zw",
    ];

    /// <summary>Endings after which a compound's next word begins, such as the linking s of German.</summary>
    private static readonly string[] JointEndings = ["ions", "ungs", "heits", "keits", "schafts", "täts", "lings", "ens"];

    /// <summary>
    /// The best place in the word that ends at <paramref name="end"/> to break before, such that the piece from
    /// <paramref name="start"/> and a hyphen take no more than <paramref name="limit"/> ems; -1 if none does.
    /// </summary>
    public static int Point(Glyph[] glyphs, int start, int end, float limit)
    {
        var wordStart = start;
        while (wordStart < end && !IsLetter(glyphs[wordStart]))
        {
            wordStart++;
        }

        var (best, bestIsJoint, width) = (-1, false, 0f);
        for (var k = start; k < end; k++)
        {
            width += glyphs[k].Advance;
            var point = k + 1;
            if (width + (glyphs[k].Hyphen()?.Advance ?? 0) > limit)
            {
                break;
            }

            if (IsJoint(glyphs, wordStart, point, end))
            {
                (best, bestIsJoint) = (point, true);
            }
            else if (!bestIsJoint && IsSyllable(glyphs, wordStart, point, end))
            {
                best = point;
            }
        }

        return best;
    }

    private static bool IsJoint(Glyph[] glyphs, int wordStart, int point, int end) =>
        Fits(glyphs, wordStart, point, end, ShortestPiece + 1)
        && JointEndings.Any(ending => EndsWith(glyphs, wordStart, point, ending) && point - wordStart > ending.Length);

    // Between two vowels, the last consonant, or the last cluster, begins the next syllable.
    private static bool IsSyllable(Glyph[] glyphs, int wordStart, int point, int end)
    {
        if (!Fits(glyphs, wordStart, point, end, ShortestPiece) || (IsVowel(glyphs[point - 1]) && IsVowel(glyphs[point]))
            || EndsSyllable(glyphs[point]))
        {
            return false;
        }

        var head = point;
        while (head < end && !IsVowel(glyphs[head]))
        {
            head++;
        }

        var onset = head - point;
        var clustered = Clusters.Any(cluster => cluster.Length == onset && StartsWith(glyphs, point, cluster));
        return head < end && (onset == 1 || clustered) && !Clusters.Any(cluster => Splits(glyphs, point, cluster))
            && Enumerable.Range(wordStart, point - wordStart).Any(i => IsVowel(glyphs[i]));
    }

    private static bool Fits(Glyph[] glyphs, int wordStart, int point, int end, int shortest)
    {
        var wordEnd = point;
        while (wordEnd < end && IsLetter(glyphs[wordEnd]))
        {
            wordEnd++;
        }

        return point - wordStart >= shortest && wordEnd - point >= shortest
            && Enumerable.Range(wordStart, point - wordStart).All(i => IsLetter(glyphs[i]));
    }

    private static bool Splits(Glyph[] glyphs, int point, string cluster) =>
        Enumerable.Range(1, cluster.Length - 1).Any(cut => point - cut >= 0 && StartsWith(glyphs, point - cut, cluster));

    private static bool StartsWith(Glyph[] glyphs, int at, string text) =>
        at + text.Length <= glyphs.Length && Enumerable.Range(0, text.Length).All(i => Lower(glyphs[at + i]) == text[i]);

    private static bool EndsWith(Glyph[] glyphs, int wordStart, int point, string text) =>
        point - text.Length >= wordStart && StartsWith(glyphs, point - text.Length, text);

    private static bool IsLetter(Glyph glyph) => glyph.Face is not null && Rune.IsLetter(glyph.Character)
        && !Fonts.IsEastAsian(glyph.Character);

    // The vowels of the Latin scripts, with the dotless and dotted i of Turkish, and those of Cyrillic.
    private static bool IsVowel(Glyph glyph) => IsLetter(glyph) && "aeiouyäöüàáâãéèêíìîóòôõúùûåæøıİаеёиоуыэюя".Contains(Lower(glyph));

    // The soft and hard signs of Russian close the syllable before them.
    private static bool EndsSyllable(Glyph glyph) => Lower(glyph) is 'ь' or 'ъ';

    private static char Lower(Glyph glyph) =>
        glyph.Character.IsBmp ? char.ToLower((char)glyph.Character.Value, CultureInfo.InvariantCulture) : '\0';
}
