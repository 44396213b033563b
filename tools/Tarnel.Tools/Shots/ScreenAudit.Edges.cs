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
}
