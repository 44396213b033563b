using System.Text;
using SkiaSharp;
using Tarnel.Engine.Graphics;
using Tarnel.Engine.Layout;

namespace Tarnel.Engine.Text;

/// <summary>A text laid out for some room, ready to be drawn again and again.</summary>
internal sealed class TextBlock
{
    private const float SmallestSize = 15;
    private const float Tolerance = 0.5f;

    /// <summary>How far below its readable size a text may shrink to keep within the lines of its box.</summary>
    private const float FewerLinesShrink = 0.8f;

    /// <summary>Half the height of a capital letter, in ems: texts are centred on their capitals.</summary>
    private const float HalfCapital = 0.365f;

    /// <summary>The outline is drawn a second time this much lower, in ems, which makes the letters stand off the surface.</summary>
    private const float OutlineDrop = 0.07f;

    /// <summary>How narrow the last line of a paragraph may be beside the line above it before its words are shared anew.</summary>
    private const float ShortLastLine = 0.5f;

    /// <summary>The most lines of a paragraph that are all broken anew to give its last line company; of a longer one, two are.</summary>
    private const int EvenedLines = 3;

    /// <summary>How narrow a last line is beside the line above it that reads as a word left alone, whatever shares its words.</summary>
    private const float AloneLastLine = 1 / 3f;

    /// <summary>How far a title may shrink, as a share of its size, to leave no word alone on its last line.</summary>
    private const float AloneShrink = 0.8f;

    /// <summary>How far running text may shrink, as a share of its size, to leave no word alone on the last line of a paragraph.</summary>
    private const float AloneShrinkOfText = 0.9f;

    /// <summary>The most times that the lines of a paragraph are broken anew, each a little narrower, to share their words.</summary>
    private const int MostTries = 48;

    /// <summary>
    /// The characters of Chinese, Japanese and Korean have many strokes close together, and a rim as wide as that of a Latin letter
    /// fills the gaps between them where the type is small on the screen. Their rim thins from its full width at this many device
    /// pixels to the em down to a hairline at <see cref="HairlineRimPixels"/>, and the ink beneath the characters stays as a lip.
    /// The em is that of the style's size: a text that shrank to fit its room keeps the rim of the like texts beside it that did not,
    /// and reads as they do rather than paler.
    /// </summary>
    private const float FullRimPixels = 16;

    private const float HairlineRimPixels = 6;

    /// <summary>The thinnest rim, in device pixels: enough to part pale characters from a pale ground.</summary>
    private const float Hairline = 1;

    /// <summary>
    /// Heavy strokes fill the gaps between those of Chinese, Japanese and Korean characters in small type just as a wide rim does, so
    /// below this many device pixels to the em each of them is drawn in a lighter weight of its family, by
    /// <see cref="WeightPerPixel"/> for every pixel less, down to <see cref="LightestWeight"/>. Its place and width stay those of the
    /// face it was laid out in, and letters and digits keep their weight. As with the rim, the pixels are those of the style's size,
    /// so that a word that shrank to fit its button is as heavy as the words of the buttons beside it: drawn lighter, it would look
    /// like the word of a button that cannot be pressed.
    /// </summary>
    private const float FullWeightPixels = 16;

    private const int WeightPerPixel = 50;

    private const int LightestWeight = 500;

    private const int WeightStep = 100;

    private readonly Glyph[] _glyphs;
    private readonly TextStyle _style;
    private readonly List<TextLine> _lines;
    private readonly Vector2 _room;
    private List<Run>? _runs;
    private Dictionary<(int Run, int Weight), SKTextBlob?>? _lighterBlobs;
    private bool? _isDense;

    /// <param name="widens">
    /// Whether a text may break its last two lines anew so that the last widens within the room, to leave no word alone.
    /// </param>
    private TextBlock(Glyph[] glyphs, TextStyle style, float fontSize, Vector2 room, bool wraps, bool widens = false)
    {
        (_glyphs, _style, FontSize, _room) = (glyphs, style, fontSize, room);
        // A word too long for its line is broken rather than shrunk below the smallest size that reads well; a word of letters is
        // split at a syllable before it shrinks far below the size of its box, since a compound can take many lines.
        var forces = wraps && fontSize <= Math.Min(style.MinSize, style.Size);
        var hyphenates = wraps && fontSize <= HyphenSize(style);
        var limit = wraps ? (room.X + Tolerance) / fontSize - style.OutlineWidth : float.PositiveInfinity;
        var broken = TextLine.Break(glyphs, limit, forces, hyphenates);
        var isTitle = style.BalancesLines && broken.Count == 2;
        _lines = isTitle ? Balanced(glyphs, broken) : wraps ? Unstranded(glyphs, broken, forces, hyphenates) : broken;
        if (widens && _lines.Count > 1 && IsAloneAtEnd(glyphs, _lines) && Accompanied(glyphs, _lines, limit) is { } accompanied)
        {
            _lines = accompanied;
        }

        if (wraps && !isTitle && Rejoined(glyphs, _lines, forces, hyphenates) is { } rejoined)
        {
            (_glyphs, _lines) = rejoined;
        }

        LeavesWordAlone = wraps && _lines.Count > 1 && IsAloneAtEnd(_glyphs, _lines);
        foreach (var line in _lines)
        {
            Size = new Vector2(Math.Max(Size.X, (line.Width + style.OutlineWidth) * fontSize), Size.Y + line.Height * fontSize);
        }

        // A paragraph that gave its last line company keeps the width that its lines took first, and so does the box around it.
        if (!isTitle && _lines != broken)
        {
            Size = Size with { X = Math.Max(Size.X, (broken.Max(line => line.Width) + style.OutlineWidth) * fontSize) };
        }
    }

    public float FontSize { get; }

    /// <summary>
    /// The two lines broken at the narrowest limit that still keeps the text to two: no line is then wider than it must be, and the
    /// second is as full as the first allows. Only where a line may break of itself, between words or the phrases of Chinese and
    /// Japanese, never through a word; lines that were broken by hand stay as they are.
    /// </summary>
    private static List<TextLine> Balanced(Glyph[] glyphs, List<TextLine> lines)
    {
        var (narrow, wide) = ((lines[0].Width + lines[1].Width) / 2, Math.Max(lines[0].Width, lines[1].Width));
        var best = lines;
        for (var step = 0; step < 12 && wide - narrow > 0.01f; step++)
        {
            var limit = (narrow + wide) / 2;
            if (TextLine.Break(glyphs, limit) is { Count: 2 } tried && !tried.Any(line => line.Width > limit))
            {
                (best, wide) = (tried, limit);
            }
            else
            {
                narrow = limit;
            }
        }

        return best;
    }

    /// <summary>
    /// The lines with the last two broken anew where the last is no single word and runs no wider than the limit, and the lines
    /// above stay: of such breaks, the one that moves the fewest words down, as "Super / Cash Calculation" where "Super Cash /
    /// Calculation" would leave a word alone. Null where none is, or the last line is one that the text breaks by hand.
    /// </summary>
    private static List<TextLine>? Accompanied(Glyph[] glyphs, List<TextLine> lines, float limit)
    {
        var (from, end) = (lines[^2].Start, lines[^1].End);
        for (var at = lines[^1].Start - 1; at > from && !glyphs[lines[^1].Start - 1].IsLineBreak; at--)
        {
            if (glyphs[at - 1].AllowsBreakBefore(glyphs[at])
                && TextLine.Break(glyphs[from..at], float.PositiveInfinity) is [var above]
                && TextLine.Break(glyphs[at..end], float.PositiveInfinity) is [var below]
                && below with { Start = below.Start + at, End = below.End + at } is var last
                && last.Width <= limit && !IsOneWord(glyphs, last))
            {
                return [.. lines[..^2], above with { Start = above.Start + from, End = above.End + from }, last];
            }
        }

        return null;
    }

    /// <summary>
    /// The lines with no paragraph ending in a word or two alone under a line at least twice as wide, where a better break
    /// exists: a paragraph of up to <see cref="EvenedLines"/> lines is broken anew into as many, and in a longer one the last two
    /// lines are, so that the lines above stay as they read. No line grows wider than the widest of those it takes the place of,
    /// and the new breaks keep the rules of the first: nothing is torn from its phrase or left to open a line that may not, and no
    /// more words are split than were.
    /// </summary>
    private static List<TextLine> Unstranded(Glyph[] glyphs, List<TextLine> lines, bool forces, bool hyphenates)
    {
        List<TextLine>? mended = null;
        for (int first = 0, last = 0; first < lines.Count; first = ++last)
        {
            while (last + 1 < lines.Count && !glyphs[lines[last + 1].Start - 1].IsLineBreak)
            {
                last++;
            }

            if (last == first || (lines[last].Width >= lines[last - 1].Width * ShortLastLine && !IsOneWord(glyphs, lines[last])))
            {
                continue;
            }

            var from = last - first < EvenedLines ? first : last - 1;
            if (Shared(glyphs, lines[from..(last + 1)], forces, hyphenates) is { } shared)
            {
                mended ??= [.. lines];
                for (var k = from; k <= last; k++)
                {
                    mended[k] = shared[k - from];
                }
            }
        }

        return mended ?? lines;
    }

    /// <summary>
    /// The lines with the text's last one given company where it is a word or figure alone under a line of a sentence that the
    /// text breaks by hand and is at least three times as wide, as "You will get:" over the stars to be had: the break gives way to a
    /// space, of no width in Chinese and Japanese, and the lines of its paragraph are broken anew with the last, as many as
    /// before, by the rules of <see cref="Shared"/>, or fewer where they had room for it (<see cref="Gathered"/>). The glyphs then
    /// hold that space. Null where no break is better, or the break is not by hand.
    /// </summary>
    private static (Glyph[] Glyphs, List<TextLine> Lines)? Rejoined(Glyph[] glyphs, List<TextLine> lines, bool forces, bool hyphenates)
    {
        var at = lines[^1].Start - 1;
        if (lines.Count < 2 || !glyphs[at].IsLineBreak || !IsOneWord(glyphs, lines[^1])
            || lines[^1].Width >= lines[^2].Width * AloneLastLine || !IsSentence(glyphs, lines[^2]))
        {
            return null;
        }

        var first = lines.Count - 2;
        while (first > 0 && !glyphs[lines[first].Start - 1].IsLineBreak)
        {
            first--;
        }

        var joined = (Glyph[])glyphs.Clone();
        var before = glyphs[at - 1];
        var space = new Rune(' ');
        var face = before.Face ?? Fonts.FaceFor(space, isHeavy: true, eastAsianFamily: null);
        var (id, advance) = face.Glyph(space);
        // Chinese and Japanese write no space between their phrases.
        var width = before.BreaksAnywhere || glyphs[at + 1].BreaksAnywhere ? 0 : advance * glyphs[at].Markup.Scale;
        joined[at] = glyphs[at] with { Character = space, Face = face, Id = id, Advance = width };
        var from = lines.Count - 1 - first < EvenedLines ? first : lines.Count - 2;
        return (Shared(joined, lines[from..], forces, hyphenates) ?? Gathered(joined, lines[from..], forces, hyphenates)) is { } shared
            && !IsOneWord(joined, shared[^1])
                ? (joined, [.. lines[..from], .. shared])
                : null;
    }

    /// <summary>
    /// The lines broken anew within the widest of them, where that takes fewer: a word or figure that the break by hand left alone
    /// then joins the end of the line above, where the paragraph's own lines had room for it but no even sharing of as many lines
    /// could be found ("Right now you would get:" over the stars). Null where the lines stay as many.
    /// </summary>
    private static List<TextLine>? Gathered(Glyph[] glyphs, List<TextLine> lines, bool forces, bool hyphenates)
    {
        var (start, limit) = (lines[0].Start, lines.Max(line => line.Width));
        var gathered = TextLine.Break(glyphs[start..lines[^1].End], limit, forces, hyphenates)
            .ConvertAll(line => line with { Start = line.Start + start, End = line.End + start });
        return gathered.Count < lines.Count && gathered.TrueForAll(line => line.Width <= limit) ? gathered : null;
    }

    /// <summary>
    /// Whether a paragraph's last line, or a last line that the text breaks by hand under one three times as wide, is left alone
    /// as <see cref="Unstranded"/> and <see cref="Rejoined"/> would have it not: one word, or a scrap under a line three times as
    /// wide, under a line that could have shared its words; or whether a short word stands alone between two lines three times as
    /// wide.
    /// </summary>
    private static bool IsAloneAtEnd(Glyph[] glyphs, List<TextLine> lines)
    {
        for (var k = 1; k < lines.Count; k++)
        {
            var (line, above) = (lines[k], lines[k - 1]);
            var isParagraphEnd = k == lines.Count - 1 || glyphs[lines[k + 1].Start - 1].IsLineBreak;
            var isByHand = glyphs[line.Start - 1].IsLineBreak;
            var isScrap = line.Width < above.Width * AloneLastLine;
            if (isParagraphEnd && !IsOneWord(glyphs, above) && line.End > line.Start
                && (isByHand ? k == lines.Count - 1 && isScrap && IsOneWord(glyphs, line) && IsSentence(glyphs, above)
                    : isScrap || IsOneWord(glyphs, line)))
            {
                return true;
            }

            // A short word alone between two lines of its paragraph, each three times as wide, reads as cut off as one at the end.
            if (!isParagraphEnd && !isByHand && !glyphs[lines[k + 1].Start - 1].IsLineBreak && IsOneWord(glyphs, line)
                && line.Width < Math.Min(above.Width, lines[k + 1].Width) * AloneLastLine)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether a line has at least two places where it might break, as a sentence has, rather than a caption such as "Ready in" that
    /// stands over its figure by design.
    /// </summary>
    private static bool IsSentence(Glyph[] glyphs, TextLine line)
    {
        var chances = 0;
        for (var i = line.Start + 1; i < line.End && chances < 2; i++)
        {
            chances += glyphs[i - 1].AllowsBreakBefore(glyphs[i]) ? 1 : 0;
        }

        return chances >= 2;
    }

    /// <summary>
    /// Whether a line has nowhere that it might break: a single word or figure, with an inline picture that it holds, of a script
    /// written with spaces. A line of Chinese or Japanese is never one word here, as its phrases stand close.
    /// </summary>
    private static bool IsOneWord(Glyph[] glyphs, TextLine line)
    {
        for (var i = line.Start; i < line.End; i++)
        {
            if (glyphs[i].BreaksAnywhere || (i > line.Start && glyphs[i - 1].AllowsBreakBefore(glyphs[i])))
            {
                return false;
            }
        }

        return line.End > line.Start;
    }

    /// <summary>
    /// The lines of a paragraph broken anew, each time a little narrower than the widest of the last, for as long as they stay as
    /// many: of these, the narrowest whose last line is no wider than the line above it, which reads as a paragraph should, in
    /// whatever way it is aligned. A last line that would otherwise stand alone, at under <see cref="AloneLastLine"/> of the line
    /// above or as a single word, may outgrow it; a single word is not merely traded for another. Null where no break is better
    /// than the first.
    /// </summary>
    private static List<TextLine>? Shared(Glyph[] glyphs, List<TextLine> lines, bool forces, bool hyphenates)
    {
        var (start, end) = (lines[0].Start, lines[^1].End);
        var part = glyphs[start..end];
        var splits = Splits(glyphs, lines);
        var isAlone = lines[^1].Width < lines[^2].Width * AloneLastLine;
        // A word alone wants company, and one that is no scrap wants it rather than another word alone in its place.
        var isOneWord = IsOneWord(glyphs, lines[^1]);
        var wantsCompany = isOneWord && lines[^1].Width >= lines[^2].Width * ShortLastLine;
        List<TextLine>? best = null;
        var limit = lines.Max(line => line.Width);
        for (var step = 0; step < MostTries; step++)
        {
            var tried = TextLine.Break(part, limit, forces, hyphenates)
                .ConvertAll(line => line with { Start = line.Start + start, End = line.End + start });
            if (tried.Count != lines.Count || tried.Any(line => line.Width > limit))
            {
                break;
            }

            var isEven = tried[^1].Width <= tried[^2].Width + 0.01f;
            if (tried[^1].Width > lines[^1].Width && Splits(glyphs, tried) <= splits && (isEven || ((isAlone || isOneWord) && best is null))
                && !(wantsCompany && IsOneWord(glyphs, tried[^1])))
            {
                best = tried;
            }

            limit = tried.Max(line => line.Width) - 0.01f;
        }

        return best;
    }

    /// <summary>How many of the lines after the first split a word, with a hyphen or without, as a lack of room may make them.</summary>
    private static int Splits(Glyph[] glyphs, List<TextLine> lines)
    {
        var splits = 0;
        for (var k = 0; k < lines.Count; k++)
        {
            splits += (k > 0 && Tears(glyphs, lines[k].Start)) || lines[k].IsHyphenated ? 1 : 0;
        }

        return splits;
    }

    private static bool Tears(Glyph[] glyphs, int start) => start > 0 && start < glyphs.Length
        && (glyphs[start - 1].TearsWordBefore(glyphs[start]) || Glyph.LeavesNumberAlone(glyphs, start)
            || Glyph.LeavesCharacterAlone(glyphs, start));

    /// <summary>Whether the text has characters of Chinese, Japanese or Korean, whose strokes stand close together.</summary>
    private bool IsDense => _isDense ??= _glyphs.Any(glyph => glyph.Face is not null && Fonts.IsEastAsian(glyph.Character));

    /// <summary>
    /// Whether a line was broken through a word of kana or a duration, or before a lone last number or character, as one too long
    /// for its line must be.
    /// </summary>
    public bool TearsWords => _lines.Any(line => Tears(_glyphs, line.Start));

    public Vector2 Size { get; }

    /// <summary>Whether a paragraph still ends in a word left alone, as no better break could mend.</summary>
    private bool LeavesWordAlone { get; }

    /// <summary>The lines as they are shown, each with its hyphen if it splits a word.</summary>
    public IEnumerable<string> Lines => _lines.Select(line =>
        string.Concat(_glyphs[line.Start..line.End].Select(glyph => glyph.ToString())) + (line.IsHyphenated ? "-" : ""));

    /// <summary>
    /// Lays the text out as large as it fits. A text that then takes more lines than <paramref name="lines"/>, as many as its box
    /// holds at full size, shrinks a little further if that keeps it within them, rather than crowd its box.
    /// </summary>
    /// <param name="isRoomGiven">
    /// Whether the box is as wide as the room, whatever the text takes of it: only then may running text mend a word left alone
    /// with a line wider than its lines took first. A title is as wide as its lines, and may grow within the room.
    /// </param>
    public static TextBlock Fit(
        Glyph[] glyphs, TextStyle style, Vector2 room, bool wraps, int lines = int.MaxValue, bool isRoomGiven = false)
    {
        var block = new TextBlock(glyphs, style, style.Size, room, wraps);
        if (!wraps && !block.Fits(room))
        {
            var size = MathF.Floor(style.Size * Math.Min(room.X / block.Size.X, (room.Y + style.Size * 0.2f) / block.Size.Y));
            var smallest = Math.Min(style.MinSize, style.Size);
            var fitsUnwrapped = size >= smallest;
            block = new TextBlock(glyphs, style, fitsUnwrapped ? Math.Min(size, style.Size) : smallest, room, wraps: !fitsUnwrapped);
        }

        var readable = Math.Min(style.MinSize, style.Size);
        while (!block.Fits(room) && block.FontSize > SmallestSize)
        {
            var size = Math.Max(SmallestSize, MathF.Floor(block.FontSize * 0.94f));
            var stop = block.FontSize > HyphenSize(style) ? HyphenSize(style) : readable;
            block = new TextBlock(glyphs, style, block.FontSize > stop ? Math.Max(size, stop) : size, room, wraps: true);
        }

        for (var size = MathF.Ceiling(block.FontSize) - 1; block._lines.Count > lines && size >= readable * FewerLinesShrink; size--)
        {
            if (new TextBlock(glyphs, style, size, room, wraps: true) is var fewer && fewer.Fits(room) && fewer._lines.Count <= lines)
            {
                return fewer;
            }
        }

        // A word that no break could give company comes up to the line above, or is joined by another, at a size a little
        // smaller: a title's more so than running text's, which keeps near the size of the texts around it. A title, or a text
        // whose box is given, that cannot shrink so far takes a break that widens it within its room instead.
        var least = Math.Max(readable, block.FontSize * (style.BalancesLines ? AloneShrink : AloneShrinkOfText));
        for (var size = MathF.Ceiling(block.FontSize) - 1; block.LeavesWordAlone && size >= least; size--)
        {
            if (new TextBlock(glyphs, style, size, room, wraps: true) is { LeavesWordAlone: false } kept && kept.Fits(room)
                && kept._lines.Count <= block._lines.Count
                && (style.BalancesLines || isRoomGiven || kept.Size.X <= block.Size.X + Tolerance))
            {
                return kept;
            }
        }

        return block.LeavesWordAlone && (style.BalancesLines || isRoomGiven)
            && new TextBlock(glyphs, style, block.FontSize, room, wraps: true, widens: true) is { LeavesWordAlone: false } wider
            && wider.Fits(room) && wider._lines.Count == block._lines.Count
            ? wider
            : block;
    }

    /// <summary>The size at which a wrapping text starts to split its long words: at most a little below that of its box.</summary>
    private static float HyphenSize(TextStyle style) =>
        Math.Min(style.Size, Math.Max(Math.Min(style.MinSize, style.Size), MathF.Floor(style.Size * style.ShrinkBeforeHyphen)));

    /// <summary>How many lines of the style fit into a box of that height at full size.</summary>
    public static int LinesIn(float height, TextStyle style) => float.IsFinite(height)
        ? Math.Max(1, (int)MathF.Floor((height + Tolerance + style.Size * 0.2f) / (style.Size * TextLine.Leading)))
        : int.MaxValue;

    // The space above the first line and below the last may stick out.
    public bool Fits(Vector2 room) => Size.X <= room.X + Tolerance && Size.Y - FontSize * 0.2f <= room.Y + Tolerance;

    /// <summary>Whether laying the text out for this room would give the same.</summary>
    public bool Serves(Vector2 room)
    {
        var isNoBigger = room.X <= _room.X + Tolerance && room.Y <= _room.Y + Tolerance;
        return room == _room || (Fits(room) && (isNoBigger || (_lines.Count == 1 && FontSize == _style.Size)));
    }

    public void Draw(Painter painter, Vector2 room, Color color, Alignment across, Alignment down)
    {
        _runs ??= BuildRuns();
        var top = (room.Y - Size.Y) * down.Lead();
        var matrix = painter.Canvas.TotalMatrix;
        var pixelsPerUnit = MathF.Sqrt((matrix.SkewX * matrix.SkewX) + (matrix.ScaleY * matrix.ScaleY));
        var setPixelsPerUnit = pixelsPerUnit * Math.Max(1, _style.Size / FontSize);
        if (_style.OutlineWidth > 0)
        {
            for (var i = 0; i < _runs.Count; i++)
            {
                var run = _runs[i];
                if (BlobAt(i, run.Em * setPixelsPerUnit) is { } blob)
                {
                    var ink = _style.Outline.WithAlpha(_style.Outline.A * color.A * (run.Glyph.Markup.Color?.A ?? 1));
                    var width = RimWidth(run.Em * setPixelsPerUnit, run.Em * pixelsPerUnit);
                    DrawOutline(painter, blob, run.Em, new Vector2(Left(run), top + run.Baseline), ink, width, pixelsPerUnit);
                }
            }
        }

        for (var i = 0; i < _runs.Count; i++)
        {
            var run = _runs[i];
            DrawRun(painter, run, BlobAt(i, run.Em * setPixelsPerUnit), Left(run), top + run.Baseline, color);
        }

        float Left(Run run) => (room.X - run.LineWidth) * across.Lead() + run.X;
    }

    /// <summary>The run's characters as they are drawn where the style's size takes this many device pixels to the em.</summary>
    private SKTextBlob? BlobAt(int index, float pixels)
    {
        var run = _runs![index];
        if (run.Blob is null || pixels >= FullWeightPixels || !IsDense || run.Glyphs.Equals(default))
        {
            return run.Blob;
        }

        var weight = Math.Max(LightestWeight, (int)((int)SKFontStyleWeight.Black - ((FullWeightPixels - pixels) * WeightPerPixel)));
        weight -= weight % WeightStep;
        _lighterBlobs ??= [];
        if (!_lighterBlobs.TryGetValue((index, weight), out var blob))
        {
            blob = BuildBlob(_glyphs.AsSpan(run.Glyphs), weight, out _) ?? run.Blob;
            _lighterBlobs[(index, weight)] = blob;
        }

        return blob;
    }

    /// <param name="width">The rim's width, in ems.</param>
    private void DrawOutline(Painter painter, SKTextBlob blob, float em, Vector2 origin, Color ink, float width, float pixelsPerUnit)
    {
        if (width < _style.OutlineWidth)
        {
            // As deep as under a full rim, and at least a pixel, so that the characters still stand off the surface.
            var lip = Math.Max(1 / pixelsPerUnit, (OutlineDrop + (width / 2)) * em);
            painter.Canvas.DrawText(blob, origin.X, origin.Y + lip, painter.Fill(ink));
        }

        var stroke = painter.Stroke(ink, width * em);
        painter.Canvas.DrawText(blob, origin.X, origin.Y + (OutlineDrop * em), stroke);
        painter.Canvas.DrawText(blob, origin.X, origin.Y, stroke);
    }

    /// <summary>
    /// The width of the rim, in ems, of type drawn <paramref name="pixels"/> device pixels to the em, whose style's size takes
    /// <paramref name="setPixels"/>.
    /// </summary>
    private float RimWidth(float setPixels, float pixels)
    {
        if (!IsDense || setPixels >= FullRimPixels)
        {
            return _style.OutlineWidth;
        }

        var share = Math.Clamp((setPixels - HairlineRimPixels) / (FullRimPixels - HairlineRimPixels), 0, 1);
        return Math.Min(_style.OutlineWidth, Math.Max(Hairline / pixels, _style.OutlineWidth * share));
    }

    private static void DrawRun(Painter painter, Run run, SKTextBlob? blob, float x, float baseline, Color color)
    {
        if (blob is null)
        {
            var side = RichText.PictureSize * run.Em;
            var rect = SKRect.Create(x, baseline - HalfCapital * run.Em - side / 2, side, side);
            painter.DrawSprite(run.Glyph.Picture, rect, Color.White.WithAlpha(color.A));
            return;
        }

        var paint = painter.Fill(run.Glyph.Markup.Color is { } own ? own.WithAlpha(own.A * color.A) : color);
        painter.Canvas.DrawText(blob, x, baseline, paint);
        if (run.Glyph.Markup.IsUnderlined)
        {
            painter.Canvas.DrawRect(x, baseline + run.Em * 0.12f, run.Width, run.Em * 0.08f, paint);
        }
    }

    private List<Run> BuildRuns()
    {
        var runs = new List<Run>();
        var top = 0f;
        foreach (var line in _lines)
        {
            var baseline = top + (line.Height / 2 + HalfCapital * line.Scale) * FontSize;
            var x = _style.OutlineWidth / 2 * FontSize;
            for (int start = line.Start, end = start + 1; start < line.End; start = end++)
            {
                var first = _glyphs[start];
                while (end < line.End && first.Face is not null && _glyphs[end].Face == first.Face && _glyphs[end].Markup == first.Markup)
                {
                    end++;
                }

                var blob = BuildBlob(_glyphs.AsSpan(start..end), weight: null, out var width);
                var lineWidth = (line.Width + _style.OutlineWidth) * FontSize;
                runs.Add(new Run(first, blob, x, width, baseline, first.Markup.Scale * FontSize, lineWidth, start..end));
                x += width;
            }

            if (line.IsHyphenated && _glyphs[line.End - 1].Hyphen() is { } hyphen)
            {
                var blob = BuildBlob([hyphen], weight: null, out var width);
                var lineWidth = (line.Width + _style.OutlineWidth) * FontSize;
                runs.Add(new Run(hyphen, blob, x, width, baseline, hyphen.Markup.Scale * FontSize, lineWidth, default));
            }

            top += line.Height * FontSize;
        }

        return runs;
    }

    /// <summary>
    /// The glyphs of one face and markup, placed by their advances; with a weight, the East Asian among them in the lightest face of
    /// their family that is no heavier, each centred on its place, or null if none is lighter.
    /// </summary>
    private SKTextBlob? BuildBlob(ReadOnlySpan<Glyph> glyphs, int? weight, out float width)
    {
        var (faces, ids, positions) = (new Face?[glyphs.Length], new ushort[glyphs.Length], new float[glyphs.Length]);
        var isLighter = false;
        width = 0;
        for (var i = 0; i < glyphs.Length; i++)
        {
            var glyph = glyphs[i];
            (faces[i], ids[i], positions[i]) = (glyph.Face, glyph.Id, width);
            if (glyph.Face is { } own && weight is { } most && Fonts.IsEastAsian(glyph.Character)
                && Fonts.Lighter(own, most, glyph.Character) is var lighter && lighter != own)
            {
                var (id, advance) = lighter.Glyph(glyph.Character);
                (faces[i], ids[i], isLighter) = (lighter, id, true);
                positions[i] += (glyph.Advance - (advance * glyph.Markup.Scale)) / 2 * FontSize;
            }

            width += glyph.Advance * FontSize;
        }

        if (glyphs[0] is not { Face: not null, Markup: var markup } || (weight is not null && !isLighter))
        {
            return null;
        }

        using var builder = new SKTextBlobBuilder();
        for (int start = 0, end = 1; start < glyphs.Length; start = end++)
        {
            while (end < glyphs.Length && faces[end] == faces[start])
            {
                end++;
            }

            using var font = faces[start]!.CreateFont(FontSize * markup.Scale, markup.IsItalic);
            builder.AddHorizontalRun(ids.AsSpan(start..end), font, positions.AsSpan(start..end), 0);
        }

        return builder.Build();
    }

    /// <summary>
    /// A stretch of one line in one face and markup, or one inline picture, and which of the text's glyphs it draws: none for the
    /// hyphen that ends a line.
    /// </summary>
    private readonly record struct Run(
        Glyph Glyph, SKTextBlob? Blob, float X, float Width, float Baseline, float Em, float LineWidth, Range Glyphs);
}
