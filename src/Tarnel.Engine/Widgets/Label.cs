using Tarnel.Engine.Graphics;
using Tarnel.Engine.Layout;
using Tarnel.Engine.Text;

namespace Tarnel.Engine.Widgets;

/// <summary>A text that fits itself into its room: by wrapping if it may, and by shrinking if it must.</summary>
public sealed class Label : Graphic
{
    private Glyph[]? _glyphs;
    private TextBlock? _block;
    private TextBlock? _matched;

    public Label(TextStyle style, string text = "") => (Style, Text) = (style, text);

    /// <summary>May hold colour, size, bold, italic, underline, line-height and sprite tags.</summary>
    public string Text { get; set => SetText(ref field, value); }

    /// <summary>Setting the style also sets the colour.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            SetText(ref field, value);
            Color = value.Color;
        }
    }

    /// <summary>False shows tags as they are written, for texts that come from outside.</summary>
    public bool IsRichText { get; set => SetText(ref field, value); } = true;

    /// <summary>True breaks lines before shrinking; false shrinks first and breaks only as a last resort.</summary>
    public bool Wraps { get; set => SetText(ref field, value); }

    /// <summary>
    /// The labels that read at one size with this one, such as the names on a row of cards: each is drawn no larger than the
    /// smallest that any of them fits at.
    /// </summary>
    public SizeMatch? Matched
    {
        get;
        set
        {
            field?.Labels.Remove(this);
            field = value;
            value?.Labels.Add(this);
            (_block, _matched) = (null, null);
            InvalidateLayout();
        }
    }

    public Alignment Align { get; set; } = Alignment.Center;

    public Alignment VerticalAlign { get; set; } = Alignment.Center;

    /// <summary>The text as it reads, with each inline sprite as its name in square brackets.</summary>
    public string PlainText => string.Concat(Glyphs.Select(glyph => glyph.ToString()));

    /// <summary>Whether nothing of the text reads: it is empty, or white space alone. An inline sprite reads.</summary>
    public bool IsBlank
    {
        get
        {
            foreach (var glyph in Glyphs)
            {
                if (glyph.Picture.Name is not null || !System.Text.Rune.IsWhiteSpace(glyph.Character))
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Whether the text is too big for its rectangle even at its smallest.</summary>
    public bool Overflows => !Fit(Size).Fits(Size);

    /// <summary>The lines that the text is shown in.</summary>
    public IReadOnlyList<string> Lines => [.. Fit(Size).Lines];

    /// <summary>How many lines the label's box holds at the style's full size; any more crowd it with small print.</summary>
    public int LinesOfBox => TextBlock.LinesIn(Height ?? MaxSize.Y, Style);

    /// <summary>Whether a line breaks through a word of kana or a duration, for want of room.</summary>
    public bool TearsWords => Fit(Size).TearsWords;

    /// <summary>The font size that the text is shown at.</summary>
    public float FittedSize => Fit(Size).FontSize;

    /// <summary>The font size of the smallest print that the text is shown at, with the size tags inside it.</summary>
    public float SmallestFittedSize => FittedSize * Glyphs.Where(glyph => !System.Text.Rune.IsWhiteSpace(glyph.Character))
        .Select(glyph => glyph.Markup.Scale).DefaultIfEmpty(1).Min();

    /// <summary>The part of the viewport that the text itself covers.</summary>
    public Rect TextScreenRect
    {
        get
        {
            var size = Fit(Size).Size;
            var corner = LocalRect.Min + (Size - size) * new Vector2(Align.Lead(), 1 - VerticalAlign.Lead());
            return new Rect(corner, corner + size).Transform(LocalToScreen);
        }
    }

    /// <summary>The characters and inline sprites that nothing installed can draw.</summary>
    public IEnumerable<string> Undrawable => Glyphs.Where(glyph => glyph.IsMissing).Select(glyph => glyph.ToString());

    protected internal override bool HasContent => base.HasContent && Text.Length > 0;

    private Glyph[] Glyphs => _glyphs ??= RichText.Parse(Text, Style, IsRichText);

    /// <summary>How wide the text would be on one line at its full size.</summary>
    public float LineWidth => WidthOf(Glyphs);

    /// <summary>How wide a plain text would be in this label's style.</summary>
    public float WidthOf(string text) => WidthOf(RichText.Parse(text, Style, isRich: false));

    private float WidthOf(Glyph[] glyphs)
    {
        var advance = 0.0;
        foreach (var glyph in glyphs)
        {
            advance += glyph.Advance;
        }

        return (float)advance * Style.Size;
    }

    // The block stands for the words, their style and their fit.
    internal override Look? LookAt(Vector2 size) =>
        new(Fit(size), Color, default, default, default, (int)Align | ((int)VerticalAlign << 8));

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        // Words are shaped on the thread that shows them, so looking ahead would only move that work, not spare it.
        if (!painter.LooksAhead)
        {
            Fit(size).Draw(painter, size, Color, Align, VerticalAlign);
        }
    }

    // The others that it matches are read at the sizes that they were last given, never laid out from here.
    protected override Vector2 MeasureContent(float availableWidth) => FitAlone(new Vector2(availableWidth, Height ?? MaxSize.Y)).Size;

    private TextBlock Fit(Vector2 room)
    {
        var own = FitAlone(room);
        if (Matched?.SmallestSize() is not { } cap || own.FontSize <= cap)
        {
            return own;
        }

        var style = Style with { Size = cap, MinSize = Math.Min(Style.MinSize, cap) };
        return _matched = _matched is { } block && block.Serves(room) && block.FontSize == cap
            ? block
            : TextBlock.Fit(Glyphs, style, room, Wraps, LinesOfBox, IsRoomGiven);
    }

    private TextBlock FitAlone(Vector2 room) =>
        _block = _block is { } block && block.Serves(room) ? block : TextBlock.Fit(Glyphs, Style, room, Wraps, LinesOfBox, IsRoomGiven);

    // A box of its own width, one that fills its parent's, one that a column stretches across or one that grows into a row's spare
    // room is as wide whatever the text.
    private bool IsRoomGiven => Width is not null || FillsWidth || Weight > 0 || Parent is Column { Align: Alignment.Stretch };

    /// <summary>
    /// The size that this label fits at in the box that it was last given, whatever the others that it matches; nothing while its
    /// new words wait to be placed, as in a row of a list scrolled out of view, whose old box may be too small for them.
    /// </summary>
    internal float? OwnSize => !AwaitsPlacing && PlacedRect.Size is { X: > 0, Y: > 0 } room ? FitAlone(room).FontSize : null;

    private void SetText<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            (storage, _glyphs, _block, _matched) = (value, null, null, null);
            InvalidateLayout();
            // Most labels match none, and an empty list made in their stead would be made at every change of text.
            if (Matched is { } match)
            {
                foreach (var peer in match.Labels)
                {
                    peer.InvalidateLayout();
                }
            }
        }
    }
}

/// <summary>A set of labels that read at one size.</summary>
public sealed class SizeMatch
{
    internal List<Label> Labels { get; } = [];

    /// <summary>The smallest size that a shown label of the set fits at, in its own box.</summary>
    internal float? SmallestSize()
    {
        // A set that follows a panel's rows outlives the labels of rows that were thrown away.
        Labels.RemoveAll(static label => label.IsDestroyed);
        float? smallest = null;
        foreach (var label in Labels)
        {
            if (label.IsActiveInHierarchy && label.Text.Length > 0 && label.OwnSize is { } size)
            {
                smallest = Math.Min(smallest ?? float.MaxValue, size);
            }
        }

        return smallest;
    }
}
