using System.Text;
using Tarnel.Engine.Graphics;

namespace Tarnel.Engine.Text;

/// <summary>What the tags in force say about a stretch of text. Sizes are factors; no colour means the label's.</summary>
internal readonly record struct Markup(Color? Color, float Scale, float LineHeight, bool IsBold, bool IsItalic, bool IsUnderlined);

/// <summary>One character or inline picture of a text. Its advance is in ems of the text's font size.</summary>
internal readonly record struct Glyph(Rune Character, Face? Face, ushort Id, Sprite Picture, float Advance, Markup Markup)
{
    private const string NeverFirst = "、。，．：；！？）」』】〉》ー～…・％ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)%";
    private const string NeverLast = "（「『【〈《(";

    public bool IsLineBreak => Character.Value == '\n';

    public bool IsSpace => Character.Value == ' ';

    public bool IsMissing => Picture.IsNone ? Id == 0 && !IsLineBreak : !Picture.Exists;

    // Korean is written with spaces and breaks at them.
    private bool BreaksAnywhere => Fonts.IsEastAsian(Character) && Character.Value is < 0xAC00 or > 0xD7FF;

    public bool AllowsBreakBefore(Glyph next) => !next.IsSpace && !next.IsOneOf(NeverFirst) && !IsOneOf(NeverLast)
        && (IsSpace || BreaksAnywhere || next.BreaksAnywhere || (Character.Value == '-' && Rune.IsLetter(next.Character)));

    public override string ToString() => Picture.Name is { } name ? $"[{name[(name.LastIndexOf('/') + 1)..]}]" : Character.ToString();

    private bool IsOneOf(string characters) => Character.IsBmp && characters.Contains((char)Character.Value, StringComparison.Ordinal);
}
