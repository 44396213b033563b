using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Production.Transporters.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>
    /// An arrow whose head or shaft touches a control other than its target, at any height of its bob, such as the Level button
    /// beside a manager's card: the player cannot tell which of the two it points at. A control counts by the face that it shows,
    /// in the factory where that shows between the bars, on the bars and panels where nothing over it hides it, and what a panel dims
    /// only on the target's own panel.
    /// The carts are left to the lanes, which the arrow keeps out of.
    /// </summary>
    private static IEnumerable<string> Touching(ScreenReader screen, List<Node> nodes)
    {
        var dimmed = nodes.Any(node => node.Layer == Layers.Fader);
        var field = FieldOf(nodes);
        var controls = nodes.OfType<Button>()
            .Where(button => !button.SelfAndAncestors().Any(node => node.FindComponent<TransporterView>() is not null))
            .ToList();
        return from arrow in screen.Arrows()
               let target = arrow.Target!
               let order = SurfaceOf(arrow).Layer!.Order
               let screenOfTarget = SurfaceOf(target)
               let reach = SweptOutlineOf(arrow).Select(part => part.Expand(ControlFaces.TouchGap)).ToList()
               from button in controls
               let surface = SurfaceOf(button)
               where surface.Layer!.Order < order && (surface == screenOfTarget || (!dimmed && surface.Layer.Order < Layers.Fader.Order))
                   && !button.SelfAndAncestors().Contains(target) && !target.SelfAndAncestors().Contains(button)
                   && button.ScreenRect.Intersect(target.ScreenRect) != target.ScreenRect
               let faces = ControlFaces.Faces(button)
                   .Select(face => button.IsOnScreenLayer ? face : face.Intersect(field))
                   .Where(face => !face.IsEmpty).ToList()
               where faces.Exists(face => reach.Any(part => face.Intersect(part) is { IsEmpty: false } touch && Shows(button, touch)))
               select $"an arrow at {target} touches {button}";

        bool Shows(Button button, Rect touch) => screen.NodeAt(touch.Center) is not { } hit || hit is TutorialArrow
            || hit.SelfAndAncestors().Contains(button) || SurfaceOf(hit).Layer!.Order <= SurfaceOf(button).Layer!.Order;
    }
}
