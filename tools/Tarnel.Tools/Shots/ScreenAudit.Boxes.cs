using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>
    /// An arrow lies over a box or pill that holds an amount, a price or a caption, such as a building's stock box, a cart's amount,
    /// a price tag or the income pill over the prestige button: the player reads it, and an arrow's tip on it seems to point there.
    /// The arrow's target and what it stands on do not count, but a pill that stands out of the target does. A box of the factory
    /// counts where it shows between the bars while no panel dims it; one on the bars or a panel, where nothing over it hides it.
    /// </summary>
    private static IEnumerable<string> OverBoxes(ScreenReader screen, List<Node> nodes)
    {
        var dimmed = nodes.Any(node => node.Layer == Layers.Fader);
        var field = FieldOf(nodes);
        var boxes = nodes.Where(ControlFaces.HoldsReading)
            .Select(box => (Node: box, Rect: box.IsOnScreenLayer ? box.VisibleScreenRect : box.VisibleScreenRect.Intersect(field)))
            .Where(box => box.Rect is { Width: > 0, Height: > 0 } && (box.Node.IsOnScreenLayer || !dimmed)).ToList();
        return from arrow in screen.Arrows()
               let target = arrow.Target!
               let own = ControlFaces.OwnPillsOutside(target).ToList()
               let outline = OutlineOf(arrow).ToList()
               from box in boxes
               where !IsPartOf(box.Node, target) || own.Contains(box.Node.VisibleScreenRect)
               where !box.Node.SelfAndDescendants().Contains(target)
               where outline.Select(box.Rect.Intersect).Any(cover => cover is { Width: > 8, Height: > 8 } && Shows(box.Node, cover))
               select $"an arrow at {target} lies over the box {box.Node}";

        bool Shows(Node box, Rect cover) => !box.IsOnScreenLayer || screen.NodeAt(cover.Center) is not { } hit
            || hit.SelfAndAncestors().Contains(box) || !IsDrawnOver(SurfaceOf(hit), SurfaceOf(box), nodes);
    }
}
