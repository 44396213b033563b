using Tarnel.Tools.Driving;
using Tarnel.Game.Presentation.WorldMap.Views;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>
    /// The islands' words on the map show whole between the left and right edges of the view and clear of the buttons that float over
    /// it, or not at all: a name cut at the side reads as another word. At the top and bottom they go on with their island, as all
    /// the map does, under a bar and what stands out of it, or out of the view. A panel over the map covers them by design. While
    /// the map moves, words that have begun to fade are on their way out, and count no more.
    /// </summary>
    private static IEnumerable<string> Cut(List<Node> nodes, List<Label> labels, bool isMoving)
    {
        if (nodes.Any(node => node.Layer == Layers.Fader))
        {
            return [];
        }

        var buttons = nodes.OfType<Button>()
            .Where(button => button.IsOnScreenLayer && !button.SelfAndAncestors().Any(part => part.Name is "TopBar" or "BottomBar"))
            .ToList();
        return from label in labels
               where !label.IsOnScreenLayer && label.InheritedAlpha > (isMoving ? 0.99f : 0.5f)
                   && label.SelfAndAncestors().Any(part => part.FindComponent<StaysReadableOnMap>() is not null)
               let ink = label.TextScreenRect
               let cover = buttons.FirstOrDefault(button => button.VisibleScreenRect.Intersect(ink) is { Width: > 8, Height: > 8 })
               where ink.Min.X < -2 || ink.Max.X > Viewport.Width + 2 || cover is not null
               select cover is null ? $"{Describe(label)} is cut by the edge of the view" : $"{Describe(label)} passes under {cover}";
    }

    /// <summary>
    /// Words on the map that stand on no banner, box or button of their own lie on the water, never over the picture of an island,
    /// where they are hard to read and hide what the island shows. An island's picture is taken as the oval that its rectangle holds.
    /// </summary>
    private static IEnumerable<string> Bare(List<Node> nodes, List<Label> labels)
    {
        var lands = nodes.Where(node => node.Name == "Land")
            .SelectMany(land => land.SelfAndDescendants().OfType<Image>())
            .Where(image => image is { Sprite.IsNone: false, InheritedAlpha: > 0 }).ToList();
        return from label in labels
               where !label.IsOnScreenLayer && label.InheritedAlpha > 0.5f
                   && label.SelfAndAncestors().FirstOrDefault(part => part.FindComponent<StaysReadableOnMap>() is not null) is { } words
                   && !IsBacked(label, words)
               let ink = InkOf(label)
               from land in lands
               where IntoOval(ink, land.VisibleScreenRect) > 8
               let island = land.SelfAndAncestors().First(part => part.FindComponent<AbstractMapFactoryView>() is not null)
               select $"{Describe(label)} lies over the picture of {island}";

        // On a box or a button, or on a picture beside it that holds its middle, as a name on its banner.
        static bool IsBacked(Label label, Node words) =>
            label.SelfAndAncestors().TakeWhile(part => part != words.Parent).Any(part => part.Backdrop is not null || part is Button)
            || label.Parent!.Children.OfType<Image>().Any(image => image.VisibleScreenRect.Contains(InkOf(label).Center));
    }

    /// <summary>
    /// However the map lies, an island's words, on a banner or a button or bare, stay off the building that it shows, which is what
    /// the player looks for: near the bottom bar too, where they pass under the bar with their island rather than rise onto it.
    /// </summary>
    private static IEnumerable<string> Perched(List<Node> nodes, List<Label> labels)
    {
        var buildings = nodes.Where(node => node.Name == "Building" && node.Parent?.Name == "Land")
            .OfType<Image>().Where(image => image is { Sprite.IsNone: false, InheritedAlpha: > 0 }).ToList();
        return from label in labels
               where !label.IsOnScreenLayer && label.InheritedAlpha > 0.5f
                   && label.SelfAndAncestors().Any(part => part.FindComponent<StaysReadableOnMap>() is not null)
               let island = label.SelfAndAncestors().FirstOrDefault(part => part.FindComponent<AbstractMapFactoryView>() is not null)
               from building in buildings
               where building.SelfAndAncestors().Contains(island) && IntoDrawn(InkOf(label), building) > 8
               select $"{Describe(label)} lies over the building of its island {island}";
    }

    /// <summary>
    /// No picture of another island is drawn over an island's words: they slide towards a neighbour to stay in view, and its
    /// ground, building or smoke would cut the name there. A picture is taken as the oval that its rectangle holds, and the nodes come
    /// back to front, as they are drawn.
    /// </summary>
    private static IEnumerable<string> Buried(List<Node> nodes, List<Label> labels)
    {
        var order = nodes.Select((node, index) => (node, index)).ToDictionary(pair => pair.node, pair => pair.index);
        var art = nodes.Where(node => node.Name == "Land")
            .SelectMany(land => land.SelfAndDescendants().OfType<Image>())
            .Where(image => image is { Sprite.IsNone: false, InheritedAlpha: > 0 } && order.ContainsKey(image))
            .Select(image => (Image: image, Island: IslandOf(image)))
            .Where(piece => piece.Island is not null).ToList();
        return (from label in labels
                where !label.IsOnScreenLayer && label.InheritedAlpha > 0.5f
                    && label.SelfAndAncestors().Any(part => part.FindComponent<StaysReadableOnMap>() is not null)
                let island = IslandOf(label)
                let ink = InkOf(label)
                from piece in art
                where piece.Island != island && order[piece.Image] > order[label]
                    && IntoOval(ink, piece.Image.VisibleScreenRect) > 8
                select $"{Describe(label)} lies under the picture of {piece.Island}").Distinct();
    }

    /// <summary>
    /// An island's words, their letters and the banner, box or button that they stand on, read as that island's own: never over what
    /// another island, or a building beside the islands, draws of its ground, buildings and lock, wherever the words slide or rise
    /// to and at every zoom. Words that are fading away count no more.
    /// </summary>
    private static IEnumerable<string> Trespassing(List<Node> nodes)
    {
        if (nodes.Where(node => node.FindComponent<StaysReadableOnMap>() is not null).SelectMany(node => node.SelfAndAncestors())
                .FirstOrDefault(node => node.Name == "Islands") is not { } islands)
        {
            return [];
        }

        var words = (from node in nodes
                     where node.FindComponent<StaysReadableOnMap>() is not null && node.InheritedAlpha > 0.5f
                     from part in node.SelfAndDescendants()
                     where part.IsActiveInHierarchy && (part is Label or Image or Button || part.Backdrop is not null)
                     from rect in DrawnOf(part)
                     where rect.Intersect(Viewport.Rect) is { Width: > 0, Height: > 0 }
                     select (Place: PlaceOf(part), Part: part, Rect: rect)).ToList();
        var pictures = (from image in islands.SelfAndDescendants().OfType<Image>()
                        where image is { IsActiveInHierarchy: true, Sprite.IsNone: false, InheritedAlpha: > 0.5f, Color.A: >= 0.5f }
                        let place = PlaceOf(image)
                        where !image.SelfAndAncestors().TakeWhile(part => part != place.Parent)
                            .Any(part => part.Layer is not null || part.FindComponent<StaysReadableOnMap>() is not null)
                        from band in image.OpaqueBands(24, 0.5f)
                        select (Place: place, Image: image, Rect: band)).ToList();
        return (from each in words
                from picture in pictures
                where picture.Place != each.Place && picture.Rect.Intersect(each.Rect) is { Width: > 4, Height: > 4 }
                select $"{(each.Part is Label label ? Describe(label) : each.Part.Path)} of {each.Place} lies over the picture of "
                    + $"{picture.Place}").Distinct();

        // An island, or a building beside the islands, with all that stands on it.
        Node PlaceOf(Node node) => node.SelfAndAncestors().FirstOrDefault(part => part.Parent == islands) ?? islands;

        static IEnumerable<Rect> DrawnOf(Node part) => (part switch
        {
            Label label => [label.TextScreenRect],
            Image image => image.OpaqueBands(24, 0.5f),
            _ => [part.ScreenRect],
        }).Where(rect => rect is { Width: > 0, Height: > 0 });
    }

    /// <summary>
    /// An island's cash bubble stands with the island's pictures, and the islands' names and buttons, which are drawn over all of
    /// them, may slide or sink onto it from a neighbouring island: there the bubble goes rather than show half hidden under them.
    /// </summary>
    private static IEnumerable<string> Overlaid(List<Node> nodes, List<Label> labels)
    {
        if (nodes.Any(node => node.Layer == Layers.Fader))
        {
            return [];
        }

        var shown = labels.Where(label => !label.IsOnScreenLayer && label.InheritedAlpha > 0.5f)
            .Select(label => (Label: label, Words: label.SelfAndAncestors().Select(part => part.FindComponent<StaysReadableOnMap>())
                .FirstOrDefault(words => words is not null)))
            .Where(each => each.Words is not null).ToList();
        return (from bubble in shown
                where bubble.Words!.KeepsItsPlace
                let ink = InkOf(bubble.Label)
                from words in shown
                where !words.Words!.KeepsItsPlace && IslandOf(words.Label) != IslandOf(bubble.Label)
                let surface = words.Label.Parent is Button or { Backdrop: not null }
                    ? words.Label.Parent!.VisibleScreenRect
                    : InkOf(words.Label)
                where surface.Intersect(ink) is { Width: > 4, Height: > 4 }
                select $"{Describe(bubble.Label)} lies under {Describe(words.Label)} of another island").Distinct();
    }

    /// <summary>
    /// An arrow on the map points at its own island's control from the water or from its own island, never lying over the picture of
    /// another island, whose building it would hide and seem to point at, wherever the map is dragged. A picture is taken as the oval
    /// that its rectangle holds.
    /// </summary>
    private static IEnumerable<string> Islanded(ScreenReader screen, List<Node> nodes)
    {
        var lands = nodes.Where(node => node.Name == "Land")
            .SelectMany(land => land.SelfAndDescendants().OfType<Image>())
            .Where(image => image is { Sprite.IsNone: false, InheritedAlpha: > 0 })
            .Select(image => (Image: image, Island: IslandOf(image)))
            .Where(piece => piece.Island is not null).ToList();
        if (lands.Count == 0)
        {
            return [];
        }

        var field = FieldOf(nodes);
        return (from arrow in screen.Arrows()
                where !arrow.Target!.IsOnScreenLayer
                let island = IslandOf(arrow.Target!)
                let body = SweptOutlineOf(arrow).Select(part => part.Intersect(field)).Where(part => !part.IsEmpty).ToList()
                from piece in lands
                where piece.Island != island && body.Any(part => IntoOval(part, piece.Image.VisibleScreenRect) > 8)
                select $"an arrow at {arrow.Target} lies over the picture of {piece.Island}").Distinct();
    }

    private static Node? IslandOf(Node node) =>
        node.SelfAndAncestors().FirstOrDefault(part => part.FindComponent<AbstractMapFactoryView>() is not null);

    /// <summary>How far, in pixels, a rectangle reaches into the oval that another one holds; 0 if it stays outside.</summary>
    /// <summary>
    /// How deep, in pixels, a rectangle reaches into what a picture draws where it shows, as its outline in bands gives it: a building
    /// may leave room above its roof, and words there stand over the sea.
    /// </summary>
    private static float IntoDrawn(Rect rect, Image picture) => picture.OpaqueBands(24, 0.5f)
        .Select(band => band.Intersect(picture.VisibleScreenRect).Intersect(rect))
        .Where(overlap => overlap is { Width: > 0, Height: > 0 })
        .Select(overlap => Math.Min(overlap.Width, overlap.Height)).Append(0).Max();

    private static float IntoOval(Rect rect, Rect box)
    {
        if (box is not { Width: > 0, Height: > 0 })
        {
            return 0;
        }

        var (centre, radii) = (box.Center, box.Size / 2);
        var nearest = Vector2.Clamp(centre, rect.Min, rect.Max);
        var reach = ((nearest - centre) / radii).Length();
        return reach >= 1 ? 0 : (1 - reach) * Math.Min(radii.X, radii.Y);
    }
}
