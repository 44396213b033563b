namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>
    /// The round cross that the fader shows under a pop-up is the pop-up's own: it may lie over the dimmed factory, but not over a
    /// word, button or bubble of the bars and the shelf, which read as what it would close, nor under the pop-up, which hides it.
    /// </summary>
    private static IEnumerable<string> Crossing(List<Node> nodes)
    {
        var crosses = nodes.OfType<Button>()
            .Where(button => SurfaceOf(button).Layer == Layers.Fader && button.InheritedAlpha > 0
                && button.VisibleScreenRect is { Width: > 0 and < Viewport.Width, Height: > 0 })
            .ToList();
        if (crosses.Count == 0)
        {
            return [];
        }

        Layer[] framing = [Layers.Hud, Layers.Shelf, Layers.TopHud, Layers.Panel];
        return from cross in crosses
               from node in nodes
               where node is Button or Label && node.IsOnScreenLayer && HasInk(node) && framing.Contains(SurfaceOf(node).Layer!)
               let hidden = cross.VisibleScreenRect.Intersect(node is Label label ? InkOf(label) : node.VisibleScreenRect)
               where hidden is { Width: > 8, Height: > 8 }
               select $"{cross} covers {node}{(node is Label text ? $" \"{text.PlainText}\"" : "")}";
    }
}
