using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>
    /// An arrow lies over the frame of a panel beyond its tip, the teal walls around its cream body: it cuts the panel's edge and
    /// seems to point at the frame. One that points at a control in a panel comes to it from the panel's inside.
    /// </summary>
    private static IEnumerable<string> OverFrames(ScreenReader screen, List<Node> nodes) =>
        from arrow in screen.Arrows()
        let order = SurfaceOf(arrow).Layer!.Order
        let beyondTip = OutlineOf(arrow).SkipLast(1).ToList()
        from frame in nodes.OfType<PanelFrame>()
        where frame.InheritedAlpha > 0 && SurfaceOf(frame).Layer!.Order < order
        from rim in frame.Rim()
        where beyondTip.Any(part => rim.Intersect(part) is { Width: > 8, Height: > 8 } cover && OnFrame(screen.NodeAt(cover.Center), frame))
        select $"an arrow at {arrow.Target} lies over the frame of {frame.Parent}";

    /// <summary>Whether what takes a tap there leaves the frame in view: the frame itself, not a control of the panel over it.</summary>
    private static bool OnFrame(Node? hit, PanelFrame frame) =>
        hit is null
        || (hit.SelfAndAncestors().Contains(frame) && !hit.SelfAndAncestors().TakeWhile(node => node != frame).OfType<Button>().Any());
}
