namespace Tarnel.Engine.Text;

/// <summary>The glyphs of one line, from <see cref="Start"/> up to <see cref="End"/>, and its measures in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale, float Height)
{
    private const float Leading = 1.24f;

    /// <summary>Breaks glyphs into lines no wider than the limit, in ems, as far as the words allow.</summary>
    public static List<TextLine> Break(Glyph[] glyphs, float limit)
    {
        var lines = new List<TextLine>(1);
        var (start, lastChance, width) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (i > start && glyphs[i - 1].AllowsBreakBefore(glyphs[i]))
            {
                lastChance = i;
            }

            width += glyphs[i].Advance;
            if (glyphs[i].IsLineBreak)
            {
                lines.Add(Measure(glyphs, start, i));
                (start, width) = (i + 1, 0);
            }
            else if (width > limit && lastChance > start && !glyphs[i].IsSpace)
            {
                lines.Add(Measure(glyphs, start, lastChance));
                (start, width, i) = (lastChance, 0, lastChance - 1);
            }
        }

        lines.Add(Measure(glyphs, start, glyphs.Length));
        return lines;
    }

    private static TextLine Measure(Glyph[] glyphs, int start, int end)
    {
        while (end > start && glyphs[end - 1].IsSpace)
        {
            end--;
        }

        var (width, scale, spacing) = (0f, end > start ? 0f : 1f, 1f);
        foreach (var glyph in glyphs.AsSpan(start..end))
        {
            (width, scale, spacing) = (width + glyph.Advance, Math.Max(scale, glyph.Markup.Scale), glyph.Markup.LineHeight);
        }

        return new TextLine(start, end, width, scale, scale * spacing * Leading);
    }
}
