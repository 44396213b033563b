using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>How far words keep from the edges of the window, which in the smallest window is still a few pixels.</summary>
    private const float EdgeClearance = 12;

    /// <summary>
    /// Words that the frame or a panel shows keep clear of the window's edges, where they would read as cut off even when whole.
    /// Words in a list that scrolls go out of view at its edges by design, and so do those of the factory and the map.
    /// </summary>
    private static IEnumerable<string> Edging(ScreenReader screen, List<Label> labels)
    {
        var inner = Viewport.Rect.Shrink(new Edges(EdgeClearance, EdgeClearance));
        return from label in labels
               where label.IsOnScreenLayer && label.InheritedAlpha > 0.5f && label.ScreenClip == Viewport.Rect
                   && !screen.IsPaintedOver(label)
               let ink = InkOf(label)
               where ink is { Width: > 0, Height: > 0 } && Viewport.Rect.Contains(ink.Center) && ink.Intersect(inner) != ink
               select $"{label} \"{label.PlainText}\" ends {Gap(ink):0} from the edge of the window";

        static float Gap(Rect ink) => Math.Max(0, Math.Min(Math.Min(ink.Min.X, Viewport.Width - ink.Max.X),
            Math.Min(ink.Min.Y, Viewport.Height - ink.Max.Y)));
    }

    /// <summary>
    /// Words in a list that scrolls go out of view at its ends the way it scrolls, but never past its sides across that way, where
    /// no scrolling brings them back: as the foot of a caption that hangs below a line of buttons would, cut by the line's edge.
    /// </summary>
    private static IEnumerable<string> Sheared(List<Label> labels) =>
        from label in labels
        where label.InheritedAlpha > 0.5f
        let area = label.SelfAndAncestors().OfType<ScrollArea>().FirstOrDefault()
        where area is not null
        let text = label.TextScreenRect
        let clip = area.ScreenRect.Expand(area.ClipOverhang)
        where text.Overlaps(clip)
        let cut = area.IsHorizontal
            ? MathF.Max(clip.Min.Y - text.Min.Y, text.Max.Y - clip.Max.Y)
            : MathF.Max(clip.Min.X - text.Min.X, text.Max.X - clip.Max.X)
        where cut > Tolerance
        select $"{Describe(label)} is cut {cut:0.0} across the way that {area} scrolls";
}
