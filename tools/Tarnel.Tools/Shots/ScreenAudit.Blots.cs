using Tarnel.Game.Presentation.Kit;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>
    /// An icon, arrow, badge or sprite drawn in front of a text on its surface keeps off the text's words, as a bar's arrow keeps
    /// off the count that the bar holds: where it lies over their glyphs, the first or last figure reads as another. A mark on a
    /// control's corner sits over it by design, and the words of a list pass under what stands still over it, such as the bars of
    /// the frame, as the list scrolls.
    /// </summary>
    private static IEnumerable<string> Blotting(List<Node> nodes, List<Label> labels)
    {
        var drawn = nodes.Index().ToDictionary(node => node.Item, node => node.Index);
        var pictures = nodes.OfType<Image>()
            .Where(image => image is { Sprite.IsNone: false, Sprite.Exists: true, InheritedAlpha: > 0.5f, Color.A: >= 0.5f }
                && !CornerMark.IsPartOfMark(image))
            .Select(image => (Image: image, Surface: SurfaceOf(image), Bands: image.OpaqueBands(SilhouetteBands, DrawnOpacity)
                .Select(band => band.Intersect(image.VisibleScreenRect)).Where(band => !band.IsEmpty).ToList()))
            .ToList();
        return (from label in labels
                where label.InheritedAlpha > 0.5f
                let ink = InkOf(label)
                where ink is { Width: > 0, Height: > 0 }
                let surface = SurfaceOf(label)
                from picture in pictures
                where picture.Surface == surface && drawn[picture.Image] > drawn[label]
                    && !label.SelfAndAncestors().OfType<ScrollArea>().Any(list => !picture.Image.SelfAndAncestors().Contains(list))
                    && picture.Bands.Any(band => band.Intersect(ink) is { Width: > 2, Height: > 2 })
                select $"{picture.Image} ({picture.Image.Sprite}) lies over the words of {Describe(label)}").Distinct();
    }
}
