using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>
    /// An arrow touches what it points at with its tip only, coming from free space: beyond its tip it lies over none of the target's
    /// own art, such as the icon on a tab or a button, or the machine that a floor's tap makes work, which it would hide.
    /// </summary>
    private static IEnumerable<string> OverTargetArt(ScreenReader screen, List<Node> nodes)
    {
        var dimmed = nodes.Any(node => node.Layer == Layers.Fader);
        var field = FieldOf(nodes);
        var landmarks = nodes.Where(node => node.FindComponent<Landmark>() is not null && !node.IsOnScreenLayer).ToList();
        return from arrow in screen.Arrows()
               let target = arrow.Target!
               let beyondTip = OutlineOf(arrow).SkipLast(1).ToList()
               let icons = ControlFaces.OwnIcons(target)
                   .Where(icon => target.IsOnScreenLayer || !dimmed)
                   .Select(icon => (Name: "an icon", Rect: target.IsOnScreenLayer ? icon : icon.Intersect(field)))
               let machines = from landmark in dimmed ? [] : landmarks
                              where Landmark.IsPartOf(landmark.VisibleScreenRect, target.VisibleScreenRect)
                              select (Name: $"the {landmark.Name}", Rect: landmark.VisibleScreenRect.Intersect(field))
               from art in icons.Concat(machines)
               where beyondTip.Any(part => art.Rect.Intersect(part) is { Width: > 8, Height: > 8 } cover && Shows(target, cover))
               select $"an arrow at {target} lies over {art.Name} of its own";

        // What a bar or panel over the target hides is out of sight.
        bool Shows(Node target, Rect cover) => screen.NodeAt(cover.Center) is not { } hit || hit is TutorialArrow
            || hit.SelfAndAncestors().Contains(target) || SurfaceOf(hit).Layer!.Order <= SurfaceOf(target).Layer!.Order;
    }
}
