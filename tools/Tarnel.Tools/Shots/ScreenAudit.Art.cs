using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>
    /// An arrow lies over the picture that stands out of the control it points at, such as the map that rises above the Factories
    /// button: it hides what it means to show, and should point at it from beside it.
    /// </summary>
    private static IEnumerable<string> OverOwnPicture(ScreenReader screen) =>
        from arrow in screen.Arrows()
        let outline = OutlineOf(arrow).ToList()
        from button in ControlFaces.OwnControls(arrow.Target!)
        where button.IsOnScreenLayer
        from picture in ControlFaces.OwnPicturesOutside(button, button.VisibleScreenRect)
        where outline.Select(picture.Intersect).Any(cover => cover is { Width: > 8, Height: > 8 } && ShowsPicture(screen, button, cover))
        select $"an arrow at {arrow.Target} lies over the picture of {button}";

    /// <summary>
    /// An arrow lies over a machine, a conveyor with what rides it, or the works' building or its doorstep, that it does not point at,
    /// which the player reads as the thing itself.
    /// What a panel dims, and the factory behind the bars, are out of sight already.
    /// </summary>
    private static IEnumerable<string> OverLandmarks(ScreenReader screen, List<Node> nodes)
    {
        if (nodes.Any(node => node.Layer == Layers.Fader))
        {
            return [];
        }

        var field = FieldOf(nodes);
        var landmarks = nodes.Where(node => node.FindComponent<Landmark>() is not null && !node.IsOnScreenLayer)
            .Select(node => (Node: node, Rect: node.VisibleScreenRect.Intersect(field)))
            .Where(landmark => landmark.Rect is { Width: > 0, Height: > 0 }).ToList();
        return from arrow in screen.Arrows()
               let target = arrow.Target!
               from landmark in landmarks
               where !target.SelfAndAncestors().Contains(landmark.Node)
                   && !Landmark.IsPartOf(landmark.Node.VisibleScreenRect, target.VisibleScreenRect)
                   && OutlineOf(arrow).Any(part => part.Intersect(landmark.Rect) is { Width: > 8, Height: > 8 })
               select $"an arrow at {target} lies over the {landmark.Node.Name} of {landmark.Node.Parent}";
    }
}
