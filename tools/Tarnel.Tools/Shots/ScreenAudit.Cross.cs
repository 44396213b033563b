namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>
    /// The cross that the fader lends a pop-up stands on the pop-up's roof: not over a word, button or bubble of the pop-up, the bars
    /// and the shelf, which read as what it would close, and within the pop-up's frame, not floating below it over the factory.
    /// </summary>
    private static IEnumerable<string> Crossing(List<Node> nodes)
    {
        var crosses = nodes.OfType<Button>()
            .Where(button => SurfaceOf(button).Layer == Layers.PanelCross && button.InheritedAlpha > 0
                && button.VisibleScreenRect is { Width: > 0 and < Viewport.Width, Height: > 0 })
            .ToList();
        if (crosses.Count == 0)
        {
            return [];
        }

        var frames = nodes.OfType<PanelFrame>().Select(frame => frame.VisibleScreenRect).ToList();
        var floating = crosses.Where(cross => !frames.Exists(frame => frame.Contains(cross.VisibleScreenRect)))
            .Select(cross => $"{cross} floats off its pop-up");
        Layer[] framing = [Layers.Hud, Layers.Shelf, Layers.TopHud, Layers.Panel];
        return floating.Concat(
               from cross in crosses
               from node in nodes
               where node is Button or Label && node.IsOnScreenLayer && HasInk(node) && framing.Contains(SurfaceOf(node).Layer!)
               let hidden = cross.VisibleScreenRect.Intersect(node is Label label ? InkOf(label) : node.VisibleScreenRect)
               where hidden is { Width: > 8, Height: > 8 }
               select $"{cross} covers {node}{(node is Label text ? $" \"{text.PlainText}\"" : "")}");
    }
}
