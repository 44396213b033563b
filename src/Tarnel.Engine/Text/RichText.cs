using System.Globalization;
using System.Text;
using Tarnel.Engine.Graphics;

namespace Tarnel.Engine.Text;

/// <summary>Reads a text with tags into glyphs. Tags nest and need not be closed; what is no tag shows as written.</summary>
internal sealed class RichText
{
    /// <summary>The side of an inline picture, in ems.</summary>
    public const float PictureSize = 1.15f;

    private static readonly Markup Plain = new(Color: null, Scale: 1, LineHeight: 1, IsBold: false, IsItalic: false, IsUnderlined: false);

    // A figure that changes is parsed at every change, so the lists are kept for the next text: only the glyphs it ends with are new.
    [ThreadStatic]
    private static RichText? _spare;

    private readonly List<Glyph> _glyphs = [];
    private readonly List<(string Tag, Markup Before)> _open = [];
    private Typography _typography = null!;
    private Markup _markup;
    private bool _joinsIdeographs;

    public static Glyph[] Parse(string text, TextStyle style, bool isRich)
    {
        var parser = _spare ?? new RichText();
        _spare = null;
        parser._glyphs.Clear();
        parser._open.Clear();
        (parser._typography, parser._markup) = (Typography.Current, Plain);
        var eastAsianFamily = Fonts.EastAsianFamilyFor(text, parser._typography.Culture);
        parser._joinsIdeographs = parser._typography.Culture.TwoLetterISOLanguageName == "ja";
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (isRich && rest[0] == '<' && rest.IndexOf('>') is var end and > 0 && parser.TryApply(rest[1..end]))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var character, out var length);
            parser.AddCharacter(character, style, eastAsianFamily);
            rest = rest[length..];
        }

        parser.BindDurations();
        Glyph[] glyphs = [.. parser._glyphs];
        _spare = parser;
        return glyphs;
    }

    /// <summary>
    /// Binds each space between two units of a duration, a count and its unit on either side as in "2h 30min", as a no-break space
    /// would: the texts write their durations with plain spaces, and a reader should not find "2h" at the end of one line and
    /// "30min" on the next. Each unit clings to its count, too: Chinese may break between any two characters, and would otherwise
    /// leave "3" at the end of a line with "天" on the next, or split "小时" in two.
    /// </summary>
    private void BindDurations()
    {
        var units = _typography.DurationUnits;
        for (var i = 1; units.Count > 0 && i < _glyphs.Count; i++)
        {
            if (_glyphs[i].IsSpace && i + 2 < _glyphs.Count && EndsDurationUnit(i, units) && BeginsDurationUnit(i + 1, units))
            {
                _glyphs[i] = _glyphs[i] with { Binds = true };
            }
            else if (IsDigitAt(i - 1) && !IsDigitAt(i) && LongestUnitAt(i, units) is > 0 and var length)
            {
                for (var at = i; at < i + length; at++)
                {
                    _glyphs[at] = _glyphs[at] with { Clings = true };
                }
            }
        }
    }

    /// <summary>How many glyphs the longest of the units written from <paramref name="at"/> on takes; 0 where none is.</summary>
    private int LongestUnitAt(int at, IReadOnlyList<string> units)
    {
        var longest = 0;
        foreach (var unit in units)
        {
            if (unit.Length > 0 && IsWrittenAt(at, unit))
            {
                longest = Math.Max(longest, LengthOf(unit));
            }
        }

        return longest;
    }

    private bool EndsDurationUnit(int end, IReadOnlyList<string> units)
    {
        foreach (var unit in units)
        {
            var start = end - LengthOf(unit);
            if (unit.Length > 0 && IsDigitAt(start - 1) && IsWrittenAt(start, unit))
            {
                return true;
            }
        }

        return false;
    }

    private bool BeginsDurationUnit(int start, IReadOnlyList<string> units)
    {
        var at = start;
        while (IsDigitAt(at))
        {
            at++;
        }

        foreach (var unit in units)
        {
            if (at > start && unit.Length > 0 && IsWrittenAt(at, unit))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether <paramref name="unit"/> is written in the glyphs from <paramref name="at"/> on.</summary>
    private bool IsWrittenAt(int at, string unit)
    {
        foreach (var character in unit.EnumerateRunes())
        {
            if (at < 0 || at >= _glyphs.Count || _glyphs[at].Character != character)
            {
                return false;
            }

            at++;
        }

        return true;
    }

    private bool IsDigitAt(int at) =>
        at >= 0 && at < _glyphs.Count && _glyphs[at].Character.IsAscii && char.IsAsciiDigit((char)_glyphs[at].Character.Value);

    private static int LengthOf(string unit)
    {
        var length = 0;
        foreach (var _ in unit.EnumerateRunes())
        {
            length++;
        }

        return length;
    }

    private static float? Percentage(ReadOnlySpan<char> value) =>
        value is [.. var number, '%'] && float.TryParse(number, CultureInfo.InvariantCulture, out var percent) ? percent / 100 : null;

    private void AddCharacter(Rune character, TextStyle style, string? eastAsianFamily)
    {
        if (_typography.SpriteCharacters.TryGetValue(character, out var picture))
        {
            AddPicture(picture);
        }
        else if (character.Value == '\n')
        {
            Add(new Glyph(character, null, 0, Sprite.None, 0, _markup));
        }
        else if (character.Value != '\r')
        {
            var face = Fonts.FaceFor(character, style.IsHeavy || _markup.IsBold, eastAsianFamily);
            var (id, advance) = face.Glyph(character);
            Add(new Glyph(character, face, id, Sprite.None, advance * _markup.Scale, _markup));
        }
    }

    private void AddPicture(Sprite picture) =>
        Add(new Glyph(default, null, 0, picture, (PictureSize + 0.14f) * _markup.Scale, _markup));

    private void Add(Glyph glyph) => _glyphs.Add(glyph with { JoinsIdeographs = _joinsIdeographs });

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        if (tag is ['/', .. var closed])
        {
            return TryClose(closed.ToString());
        }

        var split = tag.IndexOf('=');
        var name = split < 0 ? tag : tag[..split];
        var value = tag[(split + 1)..];
        if (name is "sprite" && int.TryParse(value, CultureInfo.InvariantCulture, out var number))
        {
            var sprites = _typography.InlineSprites;
            AddPicture(number >= 0 && number < sprites.Count ? sprites[number] : new Sprite($"sprite {number}"));
            return true;
        }

        Markup? opened = name switch
        {
            "b" => _markup with { IsBold = true },
            "i" => _markup with { IsItalic = true },
            "u" => _markup with { IsUnderlined = true },
            "color" when Color.TryParse(value, out var color) => _markup with { Color = color },
            "size" when Percentage(value) is { } scale => _markup with { Scale = scale },
            "line-height" when Percentage(value) is { } height => _markup with { LineHeight = height },
            _ => null,
        };
        if (opened is { } markup)
        {
            _open.Add((name.ToString(), _markup));
            _markup = markup;
        }

        return opened is not null;
    }

    private bool TryClose(string name)
    {
        var index = _open.FindLastIndex(open => open.Tag == name);
        if (index < 0)
        {
            return false;
        }

        var before = _open[index].Before;
        _open.RemoveAt(index);
        _markup = name switch
        {
            "b" => _markup with { IsBold = before.IsBold },
            "i" => _markup with { IsItalic = before.IsItalic },
            "u" => _markup with { IsUnderlined = before.IsUnderlined },
            "color" => _markup with { Color = before.Color },
            "size" => _markup with { Scale = before.Scale },
            _ => _markup with { LineHeight = before.LineHeight },
        };
        return true;
    }
}
