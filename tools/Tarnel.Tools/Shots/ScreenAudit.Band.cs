using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>The share of the view between the bars that the shelf may take at most: the factory keeps the rest.</summary>
    private const float ShelfShare = 0.1f;

    /// <summary>
    /// How much of the shelf its buttons may leave bare: below them the pictures that stand out of the bottom bar's buttons, above
    /// them its brass rim and a little air.
    /// </summary>
    private const float ShelfAir = HudView.ShelfFoot - HudView.BarHeight + 16;

    /// <summary>
    /// The shelf above the bottom bar takes only the room that its buttons fill, with no line standing empty, and all of it leaves
    /// the factory nine tenths of the height between the top bar and the bottom bar.
    /// </summary>
    public static IEnumerable<string> Banding(ScreenReader screen) => Banding(screen, [.. screen.ShownNodes()]);

    private static IEnumerable<string> Banding(ScreenReader screen, List<Node> nodes)
    {
        var shelf = nodes.FirstOrDefault(node => node is { Name: "Shelf", IsOnScreenLayer: true } && !screen.IsPaintedOver(node));
        if (shelf is null || shelf.VisibleScreenRect is not { Height: > 0 } band)
        {
            yield break;
        }

        var held = nodes.OfType<Button>()
            .Where(button => SurfaceOf(button).Layer == Layers.Shelf && band.Contains(button.VisibleScreenRect.Center))
            .Select(button => button.VisibleScreenRect).ToList();
        if (held.Count > 0 && band.Height - (held.Max(rect => rect.Max.Y) - held.Min(rect => rect.Min.Y)) is var air
            && air > ShelfAir + Tolerance)
        {
            yield return $"{shelf} stands {air - ShelfAir:0} higher than its buttons need";
        }

        var bars = nodes.Where(node => node is { Name: "TopBar" or "BottomBar", IsOnScreenLayer: true })
            .Select(node => node.VisibleScreenRect).Where(rect => rect is { Width: > 0, Height: > 0 }).ToList();
        var bottom = bars.Where(bar => bar.Min.Y < 1).Select(bar => bar.Max.Y).Append(0).Max();
        var top = bars.Where(bar => bar.Max.Y > Viewport.Height - 1).Select(bar => bar.Min.Y).Append(Viewport.Height).Min();
        var taken = band.Max.Y - bottom;
        if (taken > ShelfShare * (top - bottom) + Tolerance)
        {
            yield return $"{shelf} takes {taken / (top - bottom):0%} of the height between the bars";
        }
    }

    /// <summary>A bottom bar that holds no button yet does not stand as an empty band across the view.</summary>
    private static IEnumerable<string> Emptiness(List<Node> nodes)
    {
        var shown = nodes.ToHashSet();
        return from bar in nodes
               where bar is { Name: "BottomBar", IsOnScreenLayer: true } && bar.VisibleScreenRect is { Width: > 0, Height: > 0 }
               where !bar.SelfAndDescendants().Any(node => node is Button && shown.Contains(node))
               select $"{bar} stands empty";
    }
}
