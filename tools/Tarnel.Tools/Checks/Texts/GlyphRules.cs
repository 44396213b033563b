/*
 * Reports the characters of a text file that no installed face can draw, each once and at the line
 * of its first use.
 */
using Tarnel.Engine.Text;
using Tarnel.Engine.Translations;

namespace Tarnel.Tools.Checks.Texts;

/// <summary>Every character of a text has a glyph in some installed face.</summary>
public static class GlyphRules
{
    /// <summary>
    /// Runes keep a surrogate pair together, so such a character is looked up whole.
    /// </summary>
    public static IEnumerable<ContentProblem> Drawable(TextFile texts) => texts.Entries
        .SelectMany(entry => entry.Text.EnumerateRunes(), (entry, character) => (entry.Line, Character: character))
        .DistinctBy(use => use.Character)
        .Where(use => !use.Character.IsAscii && !Fonts.CanDraw(use.Character))
        .Select(use => new ContentProblem(texts.Name, use.Line, $"no installed face can draw U+{use.Character.Value:X4}"));
}
