using System.Text;
using Tarnel.Engine.Graphics;

namespace Tarnel.Engine.Text;

/// <summary>What the tags in force say about a stretch of text. Sizes are factors; no colour means the label's.</summary>
internal readonly record struct Markup(Color? Color, float Scale, float LineHeight, bool IsBold, bool IsItalic, bool IsUnderlined);

/// <summary>One character or inline picture of a text. Its advance is in ems of the text's font size.</summary>
internal readonly record struct Glyph(Rune Character, Face? Face, ushort Id, Sprite Picture, float Advance, Markup Markup)
{
    private const string NeverFirst = "、。，．：；！？）」』】〉》ー～…・％ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ々ゝゞヽヾ”’］｝〕,.:;!?)]}%";

    // The marks that close a phrase, and the one particle that only ever ends a phrase, after which the next one begins.
    private const string PhraseEnds = "、。，．！？…!?,.を";
    private const string NeverLast = "（「『【〈《“‘［｛〔([{";

    public bool IsLineBreak => Character.Value == '\n';

    public bool IsSpace => Character.Value == ' ' && !Binds;

    /// <summary>A space that binds what stands on either side, such as the units of a duration.</summary>
    public bool IsNoBreakSpace => Character.Value == 0xA0 || Binds;

    /// <summary>Whether this plain space binds what stands on either side as a no-break space does, as between "2h" and "30min".</summary>
    public bool Binds { get; init; }

    /// <summary>Whether this glyph belongs to the one before it, as each letter of a duration's unit does to its count.</summary>
    public bool Clings { get; init; }

    public bool IsMissing => Picture.IsNone ? Id == 0 && !IsLineBreak : !Picture.Exists;

    /// <summary>
    /// Whether this is a character of Chinese or Japanese, which write no spaces; Korean is written with spaces and breaks at them.
    /// </summary>
    public bool BreaksAnywhere => Fonts.IsEastAsian(Character) && Character.Value is < 0xAC00 or > 0xD7FF;

    private bool IsHiragana => Character.Value is >= 0x3041 and <= 0x309F;

    private bool IsKatakana => Character.Value is >= 0x30A0 and <= 0x30FF;

    // The iteration mark repeats the ideograph before it.
    private bool IsIdeograph => Character.Value is (>= 0x3400 and <= 0x9FFF) or 0x3005;

    private bool IsAsciiLetterOrDigit => Character.IsAscii && char.IsAsciiLetterOrDigit((char)Character.Value);

    /// <summary>
    /// Whether this text keeps the ideographs of a compound together, as Japanese does, which writes no spaces and breaks between
    /// phrases; Chinese breaks between any two.
    /// </summary>
    public bool JoinsIdeographs { get; init; }

    public bool AllowsBreakBefore(Glyph next) => AllowsForcedBreakBefore(next) && !IsNoBreakSpace
        && (IsSpace || (Character.Value == '-' && Rune.IsLetter(next.Character)) || !next.ContinuesWordOf(this));

    /// <summary>
    /// Whether a line that has nowhere better to break may: anywhere in East Asian text but at its punctuation, and after a
    /// no-break space rather than run out of its box.
    /// </summary>
    public bool AllowsForcedBreakBefore(Glyph next) => !next.IsSpace && !next.IsNoBreakSpace && !next.IsOneOf(NeverFirst)
        && !IsOneOf(NeverLast)
        && (IsSpace || IsNoBreakSpace || BreaksAnywhere || next.BreaksAnywhere
            || (Character.Value == '-' && Rune.IsLetter(next.Character)));

    /// <summary>Whether a break before the next glyph would tear kana from their word, or what a no-break space binds.</summary>
    public bool TearsWordBefore(Glyph next) => IsNoBreakSpace || next.ContinuesWordOf(this);

    /// <summary>
    /// Whether a break at <paramref name="start"/> would leave a number alone on the last line, torn from the word that it counts or
    /// names, as the 15 of "Level 15".
    /// </summary>
    public static bool LeavesNumberAlone(Glyph[] glyphs, int start)
    {
        if (start == 0 || start >= glyphs.Length || !glyphs[start - 1].IsSpace)
        {
            return false;
        }

        var digits = 0;
        for (var i = start; i < glyphs.Length; i++)
        {
            if (glyphs[i].Character.IsAscii && char.IsAsciiDigit((char)glyphs[i].Character.Value))
            {
                digits++;
            }
            else if (!glyphs[i].IsOneOf(".,:;!?)%"))
            {
                return false;
            }
        }

        return digits > 0;
    }

    /// <summary>
    /// Whether a break at <paramref name="start"/> would leave one character of Chinese or Japanese alone on the last line, with no
    /// more than the punctuation that closes it, as the last of "工作台" under the rest of its phrase.
    /// </summary>
    public static bool LeavesCharacterAlone(Glyph[] glyphs, int start)
    {
        if (start == 0 || start >= glyphs.Length || !glyphs[start - 1].BreaksAnywhere || !glyphs[start].BreaksAnywhere
            || glyphs[start].IsOneOf(NeverFirst))
        {
            return false;
        }

        for (var i = start + 1; i < glyphs.Length; i++)
        {
            if (!glyphs[i].IsOneOf(NeverFirst))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A hyphen in this glyph's face and markup, to end a line that splits a word after this glyph.</summary>
    public Glyph? Hyphen() => Face is { } face && face.Glyph(new Rune('-')) is (not 0 and var id, var advance)
        ? this with { Character = new Rune('-'), Id = id, Advance = advance * Markup.Scale }
        : null;

    // Kana that end a word, or spell a loanword, belong to what stands before them, and so do the particles after a name, a number
    // or a picture, up to the punctuation that closes a phrase. In Japanese the ideographs of a compound, the counter after a number,
    // a number after its noun and the word after the polite "o" or "go" belong together too; in every script, a duration's units.
    private bool ContinuesWordOf(Glyph previous) => Clings
        || (IsHiragana && !previous.IsSpace && !previous.IsLineBreak && !previous.IsOneOf(PhraseEnds))
        || (IsKatakana && previous.IsKatakana)
        || (JoinsIdeographs && IsIdeograph && (previous.IsIdeograph || previous.IsAsciiLetterOrDigit || previous.IsOneOf("おご")))
        || (JoinsIdeographs && IsAsciiLetterOrDigit && (previous.IsIdeograph || previous.IsKatakana));

    public override string ToString() => Picture.Name is { } name ? $"[{name[(name.LastIndexOf('/') + 1)..]}]" : Character.ToString();

    private bool IsOneOf(string characters) => Character.IsBmp && characters.Contains((char)Character.Value, StringComparison.Ordinal);
}
