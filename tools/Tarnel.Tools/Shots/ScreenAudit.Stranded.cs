using System.Text.RegularExpressions;
using Tarnel.Engine.Text;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>How narrow the last line of a paragraph may be beside the line above it before it reads as left behind.</summary>
    private const float StrandedShare = 1 / 3f;

    private static IEnumerable<string> Stranded(List<Label> labels) =>
        from label in labels
        where label.Lines.Count > 1
        let scale = label.FittedSize / label.Style.Size
        from alone in LeftAlone(label.PlainText, label.Lines, line => WidthOf(label, line) * scale, label.Size.X)
        select $"{Describe(label)} leaves \"{alone.Last}\" alone under \"{alone.Above}\"";

    /// <summary>
    /// The last lines of a text's wrapped paragraphs that stand alone: a word or a scrap of a phrase under a line three times as
    /// wide that had words to spare ("Everything a young factory / needs."), or a single word under a line of several, however
    /// wide it is ("Need more / boosts?"). A line that the text breaks by hand ends a paragraph, and nothing above it counts, but
    /// for a last line of one word or figure under a sentence three times as wide: "You will get: / [star]422". Nor does a line under
    /// a single word that nothing could have shared, nor one that the last word above could not join within the box, as a word
    /// under a compound that fills a narrow one. Nothing, where the lines cannot be followed through the text. And in the middle of
    /// a paragraph, a short word alone between two lines three times as wide.
    /// </summary>
    public static IEnumerable<(string Last, string Above)> LeftAlone(
        string text, IReadOnlyList<string> lines, Func<string, float> widthOf, float room = float.PositiveInfinity)
    {
        var paragraphs = ParagraphsOf(text, lines);
        for (var k = 0; k < paragraphs.Count; k++)
        {
            var paragraph = paragraphs[k];
            if (paragraph.Count == 0 || paragraph[^1].Trim().Length == 0)
            {
                continue;
            }

            var last = paragraph[^1];
            if (paragraph.Count > 1 && paragraph[^2] is var above && HasWordsToSpare(above) && (IsShort(above) || IsOneWord(last))
                && CouldJoin(above))
            {
                yield return (last, above);
            }
            else if (paragraph.Count == 1 && k == paragraphs.Count - 1 && k > 0 && paragraphs[k - 1] is [.., var before]
                && IsSentence(before) && IsOneWord(last) && IsShort(before) && CouldJoin(before))
            {
                yield return (last, before);
            }

            // A short word alone between two lines, each three times as wide, is as cut off: "Kaffeemaschinen / für / [cash]13B
            // verkaufen".
            for (var i = 1; i < paragraph.Count - 1; i++)
            {
                if (IsOneWord(paragraph[i]) && widthOf(paragraph[i]) < Math.Min(widthOf(paragraph[i - 1]), widthOf(paragraph[i + 1]))
                        * StrandedShare)
                {
                    yield return (paragraph[i], paragraph[i - 1]);
                }
            }

            bool IsShort(string wider) => widthOf(last) < widthOf(wider) * StrandedShare;

            // Chinese and Japanese, which break between their phrases, always could.
            bool CouldJoin(string above) => above.TrimEnd().LastIndexOf(' ') is var space and >= 0
                ? widthOf(above.TrimEnd()[(space + 1)..] + " " + last.Trim()) <= room + Tolerance
                : above.EnumerateRunes().Any(Fonts.IsEastAsian);
        }
    }

    private static List<List<string>> ParagraphsOf(string text, IReadOnlyList<string> lines)
    {
        var at = 0;
        List<List<string>> paragraphs = [[]];
        foreach (var line in lines)
        {
            // A line that splits a word ends in a hyphen that the text does not have, and one that a break by hand gave way to
            // holds a space where the text breaks.
            var length = Follows(text, at, line) ? line.Length
                : line.EndsWith('-') && Follows(text, at, line[..^1])
                    ? line.Length - 1
                    : -1;
            if (length < 0)
            {
                return [];
            }

            paragraphs[^1].Add(line);
            at += length;
            var ends = false;
            while (at < text.Length && !ends && text[at] is ' ' or '\u00A0' or '\n')
            {
                ends = text[at++] == '\n';
            }

            if (ends)
            {
                paragraphs.Add([]);
            }
        }

        return paragraphs;
    }

    private static bool Follows(string text, int at, string line)
    {
        if (text.Length - at < line.Length)
        {
            return false;
        }

        for (var i = 0; i < line.Length; i++)
        {
            if (text[at + i] != line[i] && !(text[at + i] == '\n' && line[i] == ' '))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Whether a line is a single word or figure of a script that puts spaces between its words, with what a no-break space binds
    /// to it, such as the sign of "50 %".
    /// </summary>
    private static bool IsOneWord(string line) =>
        line.Trim() is { Length: > 0 } word && !word.Contains(' ', StringComparison.Ordinal)
        && !word.EnumerateRunes().Any(character => Fonts.IsEastAsian(character) && character.Value is < 0xAC00 or > 0xD7FF);

    /// <summary>
    /// Whether a line holds three words or more, or a run of Chinese or Japanese, as a sentence does, rather than a caption such as
    /// "Ready in" that stands over its figure by design.
    /// </summary>
    private static bool IsSentence(string line) =>
        line.Trim().Count(character => character == ' ') >= 2 || line.EnumerateRunes().Count(Fonts.IsEastAsian) >= 4;

    /// <summary>Whether a line holds more than one word, or a run of Chinese or Japanese that may break within it.</summary>
    private static bool HasWordsToSpare(string line) =>
        line.Trim().Contains(' ', StringComparison.Ordinal) || line.EnumerateRunes().Count(Fonts.IsEastAsian) >= 4;

    /// <summary>The width of an inline picture with the room beside it, in ems, as texts lay them out.</summary>
    private const float PictureWidth = 1.29f;

    // An inline picture is written as its name in square brackets.
    private static float WidthOf(Label label, string line) =>
        label.WidthOf(Picture().Replace(line, "")) + (Picture().Count(line) * PictureWidth * label.Style.Size);

    [GeneratedRegex(@"\[[^\]\s]+\]")]
    private static partial Regex Picture();
}
