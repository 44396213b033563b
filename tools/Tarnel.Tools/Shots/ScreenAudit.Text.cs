using System.Text.RegularExpressions;
using Tarnel.Engine.Text;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    private const float SmallestReadable = 18;

    /// <summary>How far a wrapping text may shrink, as a share of its size, before it must rather split a long word.</summary>
    private const float HyphenShare = 0.8f;

    /// <summary>How far a button's word keeps from its edge, in units of the view: its inked rim, 6 wide, and 4 clear of that.</summary>
    private const float RimMargin = 10;

    private static IEnumerable<string> ProblemsOf(Label label)
    {
        if (label.Overflows || label.FittedSize < Math.Min(SmallestReadable, label.Style.Size))
        {
            yield return $"{Describe(label)} does not fit its {label.Size.X:0}x{label.Size.Y:0}";
        }

        if (SurfaceOf(label).Layer != Layers.Debug && PixelsHigh(label) is var pixels and < Viewport.ReadablePixels)
        {
            yield return $"{Describe(label)} is {pixels:0.0} px high in the smallest window";
        }

        // A long compound splits at a syllable, onto a line that its box holds, before it shrinks far below its box's size.
        var style = label.Style;
        if (label.Wraps && label.FittedSize < Math.Max(Math.Min(style.MinSize, style.Size), MathF.Floor(style.Size * HyphenShare))
            && label.Lines.Count < label.LinesOfBox
            && !label.PlainText.EnumerateRunes().Any(Fonts.IsEastAsian))
        {
            yield return $"{Describe(label)} shrinks to {label.FittedSize:0} of {style.Size:0} where its box holds another line";
        }

        if (label.Lines.Count > label.LinesOfBox)
        {
            yield return $"{Describe(label)} takes {label.Lines.Count} lines where its box holds {label.LinesOfBox}";
        }

        if (label.TearsWords)
        {
            yield return $"{Describe(label)} breaks a line through a word, as \"{string.Join('|', label.Lines)}\"";
        }

        if (label.IsRichText && RawText().IsMatch(label.PlainText) && SurfaceOf(label).Layer != Layers.Debug)
        {
            yield return $"{Describe(label)} shows a raw key, tag or placeholder";
        }

        // The game writes amounts to three significant digits, such as 0.002 or 1.23; a fraction with more is a raw figure.
        if (SurfaceOf(label).Layer != Layers.Debug
            && RawFraction().Matches(label.PlainText).FirstOrDefault(IsBeyondThreeDigits) is { } raw)
        {
            yield return $"{Describe(label)} shows the raw figure {raw.Value}";
        }

        if (label.Undrawable.FirstOrDefault() is { } missing)
        {
            yield return $"{Describe(label)} has no glyph for {missing}";
        }
    }

    /// <summary>
    /// The like texts of the like items in a row, such as the names on a row of cards or the times under a row of grades, read at
    /// one size: a reader sees one that has shrunk alone as a fault.
    /// </summary>
    private static IEnumerable<string> Mixed(List<Label> labels) =>
        from label in labels.Where(label => label.IsOnScreenLayer)
        let item = label.SelfAndAncestors().FirstOrDefault(node => node.Parent is Row)
        where item is not null && item != label
        group label by (Row: item.Parent, Path: PathOf(label, item), label.Style) into like
        where like.Count() > 1
        let smallest = like.MinBy(label => label.SmallestFittedSize)!
        let largest = like.MaxBy(label => label.SmallestFittedSize)!
        where largest.SmallestFittedSize > smallest.SmallestFittedSize * 1.08f
        select $"{Describe(smallest)} reads at {smallest.SmallestFittedSize:0} beside {Describe(largest)} at "
            + $"{largest.SmallestFittedSize:0}";

    private static string PathOf(Node node, Node item) => string.Join('/', node.SelfAndAncestors().TakeWhile(part => part != item)
        .Select(part => part.SiblingIndex));

    // Texts in the world pass each other by design, so only those of the interface count.
    private static IEnumerable<string> Overlaps(List<Label> labels) =>
        from pair in labels.Where(label => label.IsOnScreenLayer).Index()
        from other in labels.Skip(pair.Index + 1)
        where InkOf(pair.Item).Overlaps(InkOf(other))
        select $"{Describe(pair.Item)} overlaps {Describe(other)}";

    /// <summary>
    /// The frame's texts lie on layers of their own, the shelf's over the bars': the words of one, or the plate that they are written
    /// on, never lie over the words or the plate of a text on another of them, as a caption that hangs below a round button of the
    /// rail would over the prestige button's income pill.
    /// </summary>
    private static IEnumerable<string> Overwriting(ScreenReader screen, List<Label> labels)
    {
        var frame = labels.Where(label => label.IsOnScreenLayer && IsFrame(SurfaceOf(label).Layer) && !screen.IsPaintedOver(label))
            .Select(label => (Label: label, Surface: SurfaceOf(label), Body: BodyOf(label))).ToList();
        return from pair in frame.Index()
               from other in frame.Skip(pair.Index + 1)
               where pair.Item.Surface != other.Surface
                   && pair.Item.Body.Intersect(other.Body) is { Width: > Tolerance, Height: > Tolerance }
               select $"{Describe(pair.Item.Label)} overlaps {Describe(other.Label)}";

        static bool IsFrame(Layer? layer) => layer == Layers.Hud || layer == Layers.Shelf || layer == Layers.TopHud;
    }

    /// <summary>What of a text hides what lies under it: the plate that it is written on, or else its ink.</summary>
    private static Rect BodyOf(Label label) =>
        label.Parent is { Backdrop: not null } plate && IsPill(plate) ? plate.VisibleScreenRect : InkOf(label);

    private static Rect InkOf(Label label) =>
        label.TextScreenRect.Shrink(new Edges(3, label.FittedSize * 0.25f)).Intersect(label.ScreenClip);

    /// <summary>
    /// A part of a row that was given less room than its banner takes, so that the banner reaches over the words of the next part,
    /// as one on a squeezed icon would.
    /// </summary>
    private static IEnumerable<string> Spilling(List<Node> nodes, List<Label> labels)
    {
        var shown = nodes.ToHashSet();
        return from row in nodes.OfType<Row>()
               let items = row.Children.Where(item => item is { IsActive: true, IsFloating: false } && shown.Contains(item)).ToList()
               from item in items
               let room = item.ScreenRect
               from image in item.SelfAndDescendants().OfType<Image>()
               where image != item && shown.Contains(image) && image is { Sprite.IsNone: false, InheritedAlpha: > 0 }
                   && image.SelfAndDescendants().OfType<Label>().Any(words => words.PlainText.Trim().Length > 0)
               let picture = image.VisibleScreenRect
               where picture.Min.X < room.Min.X - 1 || picture.Max.X > room.Max.X + 1
               from other in items
               where !other.SelfAndAncestors().Contains(item) && !item.SelfAndAncestors().Contains(other)
               from label in labels
               where label.SelfAndAncestors().Contains(other)
               let hidden = picture.Intersect(InkOf(label))
               where hidden is { Width: > 4, Height: > 4 }
               select $"{image} reaches out of {item} over {Describe(label)}";
    }

    /// <summary>
    /// The word across a button of the bottom bar keeps clear of the button's rim, at either end: one that touches it reads as cut
    /// off. A badge on a corner, or a pill above the button, stands out of it by design.
    /// </summary>
    private static IEnumerable<string> Rimmed(List<Label> labels) =>
        from label in labels
        where label.IsOnScreenLayer && label.SelfAndAncestors().Any(node => node.Name == "BottomBar")
        let button = label.SelfAndAncestors().OfType<Button>().FirstOrDefault()
        where button is not null
        let rim = button.VisibleScreenRect
        let text = label.TextScreenRect
        where Math.Abs(text.Center.X - rim.Center.X) < 2 && text.Center.Y > rim.Min.Y && text.Center.Y < rim.Max.Y
        let face = rim.Shrink(new Edges(RimMargin, 0))
        where text.Min.X < face.Min.X - Tolerance || text.Max.X > face.Max.X + Tolerance
        select $"{Describe(label)} comes within {RimMargin:0} of the rim of {button}";

    /// <summary>
    /// The size of a label's smallest type in the smallest window, in pixels, after its size tags, its own scale and its parents'.
    /// A map or a tree zoomed out
    /// to be seen whole shrinks its words by the player's choice, undone to read them, so they count as at the camera's natural zoom.
    /// </summary>
    private static float PixelsHigh(Label label)
    {
        var toScreen = label.LocalToScreen;
        var zoomedOut = label is { IsOnScreenLayer: false, Scene: { } scene }
            ? Math.Min(1, scene.Camera.PixelsPerUnit / Viewport.PixelsPerUnit)
            : 1;
        return label.SmallestFittedSize * new Vector2(toScreen.M21, toScreen.M22).Length() / zoomedOut
            * Viewport.SmallestWindowHeight / Viewport.Height;
    }

    private static string Describe(Label label) => $"{label} \"{label.PlainText.ReplaceLineEndings(" ")}\"";

    [GeneratedRegex(@"\{\d[^}]*\}|</?(color|sprite|size|line-height|b|i|u)\b[^>]*>|^([A-Z][a-z]+){2,}\d*$|\bNaN\b")]
    private static partial Regex RawText();

    [GeneratedRegex(@"(?<![\d.,])\d+[.,]\d{3,}(?![\d.,])")]
    private static partial Regex RawFraction();

    private static bool IsBeyondThreeDigits(Match fraction) =>
        fraction.Value.Where(char.IsAsciiDigit).SkipWhile(digit => digit == '0').Count() > 3;
}
