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
        from alone in LeftAlone(label.PlainText, label.Lines, line => WidthOf(label, line))
        select $"{Describe(label)} leaves \"{alone.Last}\" alone under \"{alone.Above}\"";

    /// <summary>
    /// The last lines of a text's wrapped paragraphs that stand alone, a word or a scrap of a phrase under a line three times as
    /// wide that had words to spare: "Everything a young factory / needs.". A line that the text breaks by hand ends a paragraph,
    /// and nothing above it counts; nor does a line under a single word that nothing could have shared. Nothing, where the lines
    /// cannot be followed through the text.
    /// </summary>
    public static IEnumerable<(string Last, string Above)> LeftAlone(
        string text, IReadOnlyList<string> lines, Func<string, float> widthOf) =>
        from paragraph in ParagraphsOf(text, lines)
        where paragraph.Count > 1 && paragraph[^1].Trim().Length > 0
        let above = paragraph[^2]
        let last = paragraph[^1]
        where HasWordsToSpare(above) && widthOf(last) < widthOf(above) * StrandedShare
        select (last, above);

    private static List<List<string>> ParagraphsOf(string text, IReadOnlyList<string> lines)
    {
        var at = 0;
        List<List<string>> paragraphs = [[]];
        foreach (var line in lines)
        {
            // A line that splits a word ends in a hyphen that the text does not have.
            var length = text.AsSpan(at).StartsWith(line, StringComparison.Ordinal) ? line.Length
                : line.EndsWith('-') && text.AsSpan(at).StartsWith(line.AsSpan(0, line.Length - 1), StringComparison.Ordinal)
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

    /// <summary>Whether a line holds more than one word, or a run of Chinese or Japanese that may break within it.</summary>
    private static bool HasWordsToSpare(string line) =>
        line.Trim().Contains(' ', StringComparison.Ordinal) || line.EnumerateRunes().Count(Fonts.IsEastAsian) >= 4;

    // An inline picture, written as its name in square brackets, is about as wide as a capital.
    private static float WidthOf(Label label, string line) => label.WidthOf(Picture().Replace(line, "W"));

    [GeneratedRegex(@"\[[^\]\s]+\]")]
    private static partial Regex Picture();
}
