namespace Tarnel.Engine.Text;

/// <summary>
/// The glyphs of one line, from <see cref="Start"/> up to <see cref="End"/>, and its measures in ems. A hyphenated line ends in a
/// hyphen that is no glyph of the text.
/// </summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale, float Height, bool IsHyphenated = false)
{
    /// <summary>The height of a line, in ems.</summary>
    public const float Leading = 1.24f;

    /// <summary>
    /// Breaks glyphs into lines no wider than the limit, in ems, as far as the words allow. A line that has no place to break
    /// may, if <paramref name="hyphenates"/>, split a word of letters at a syllable, with a hyphen; and if <paramref name="forces"/>,
    /// break any word: East Asian text between any two characters that its punctuation rules allow.
    /// </summary>
    public static List<TextLine> Break(Glyph[] glyphs, float limit, bool forces = false, bool hyphenates = false)
    {
        hyphenates |= forces;
        var lines = new List<TextLine>(1);
        var (start, lastChance, width) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (i > start && glyphs[i - 1].AllowsBreakBefore(glyphs[i]) && !Glyph.LeavesNumberAlone(glyphs, i)
                && !Glyph.LeavesCharacterAlone(glyphs, i))
            {
                lastChance = i;
            }

            width += glyphs[i].Advance;
            if (glyphs[i].IsLineBreak)
            {
                lines.Add(Measure(glyphs, start, i));
                (start, width) = (i + 1, 0);
            }
            else if (width > limit && !glyphs[i].IsSpace)
            {
                var (end, hyphen) = lastChance > start ? (lastChance, false)
                    : hyphenates ? Force(glyphs, start, i, limit, forces) : (-1, false);
                if (end > start)
                {
                    lines.Add(Measure(glyphs, start, end, hyphen));
                    (start, lastChance, width, i) = (end, end, 0, end - 1);
                }
            }
        }

        lines.Add(Measure(glyphs, start, glyphs.Length));
        return lines;
    }

    private static (int End, bool IsHyphenated) Force(Glyph[] glyphs, int start, int over, float limit, bool forces)
    {
        // Between the units of a duration rather than between a number and its counter.
        for (var end = over; forces && end > start + 1; end--)
        {
            if (glyphs[end - 1].IsNoBreakSpace && glyphs[end - 1].AllowsForcedBreakBefore(glyphs[end]))
            {
                return (end, false);
            }
        }

        for (var end = over; forces && end > start + 1; end--)
        {
            if (glyphs[end - 1].AllowsForcedBreakBefore(glyphs[end]))
            {
                return (end, false);
            }
        }

        var point = Hyphenation.Point(glyphs, start, glyphs.Length, limit);
        return (point, point > start);
    }

    private static TextLine Measure(Glyph[] glyphs, int start, int end, bool isHyphenated = false)
    {
        while (end > start && (glyphs[end - 1].IsSpace || glyphs[end - 1].IsNoBreakSpace))
        {
            end--;
        }

        var (width, scale, spacing) = (0f, end > start ? 0f : 1f, 1f);
        foreach (var glyph in glyphs.AsSpan(start..end))
        {
            (width, scale, spacing) = (width + glyph.Advance, Math.Max(scale, glyph.Markup.Scale), glyph.Markup.LineHeight);
        }

        width += isHyphenated ? glyphs[end - 1].Hyphen()?.Advance ?? 0 : 0;
        return new TextLine(start, end, width, scale, scale * spacing * Leading, isHyphenated);
    }
}
