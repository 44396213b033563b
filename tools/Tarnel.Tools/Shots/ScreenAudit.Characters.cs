using Tarnel.Engine.Animation;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>How far, in pixels, an arrow may reach over the edge of a character, where his picture is mostly air.</summary>
    private const float CharacterMargin = 12;

    /// <summary>
    /// An arrow lies over a character other than the one it points at: over the legs of a manager or the worker at a window, as if it
    /// pointed at him, and hiding him. What a panel dims, and the factory behind the bars, are out of sight already.
    /// </summary>
    private static IEnumerable<string> OverCharacters(ScreenReader screen, List<Node> nodes) =>
        from field in (Rect[])[FieldOf(nodes)]
        let dimmed = nodes.Any(node => node.Layer == Layers.Fader)
        from arrow in screen.Arrows()
        let order = SurfaceOf(arrow).Layer!.Order
        from figure in nodes.OfType<Skeleton>()
        where !IsPartOf(figure, arrow.Target!) && SurfaceOf(figure).Layer is { } layer && layer.Order < order
            && (!dimmed || layer.Order > Layers.Fader.Order)
        let body = FigureOutline.Of(figure)
            .Shrink(new Edges(CharacterMargin, CharacterMargin))
            .Intersect(figure.IsOnScreenLayer ? Viewport.Rect : field)
        where OutlineOf(arrow).Any(part => body.Intersect(part) is { Width: > 8, Height: > 8 })
        select $"an arrow at {arrow.Target} lies over the character {figure.Parent}";
}
