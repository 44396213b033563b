using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Production.Selling.Views;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>
    /// A figure that runs past the plate it stands on, as an amount over the edge of its label onto the frame of a box: its words
    /// must lie within the plate. The plate is the nearest thing drawn behind the words that holds their middle: a pill, a plate,
    /// a tag or the ground of a button, wider than high and no higher than <see cref="PillHeight"/>. A sale on its way up passes
    /// over the signs. Where a picture behind the words has a frame, brackets, rim or end caps, the words keep to its
    /// <see cref="Face"/>, inside them.
    /// </summary>
    private static IEnumerable<string> Plated(List<Node> nodes, List<Label> labels)
    {
        var shown = nodes.ToHashSet();
        return from label in labels
               where label.PlainText.Any(char.IsAsciiDigit) && label.InheritedAlpha >= 0.99f
                   && !label.SelfAndAncestors().Any(part => part.FindComponent<SaleView>() is not null)
               let ink = InkOf(label)
               where ink is { Width: > 0, Height: > 0 }
               let plate = PlateOf(label, ink.Center, shown)
               where plate is not null
               let face = FacesBehind(label, plate, ink.Center, shown)
                   .Aggregate(plate.VisibleScreenRect, (room, inner) => room.Intersect(inner))
               let over = Math.Max(face.Min.X - ink.Min.X, ink.Max.X - face.Max.X)
               where over > Tolerance
               select $"{Describe(label)} runs {over:0} past its plate {plate}";
    }

    /// <summary>The nearest plate behind the words of a label that holds that point of the view, if there is one.</summary>
    private static Node? PlateOf(Label label, Vector2 point, HashSet<Node> shown)
    {
        for (Node child = label, part = label.Parent!; part is not null; (child, part) = (part, part.Parent!))
        {
            // What comes before in its parent is drawn first, and so lies behind.
            var behind = part.Children.Take(child.SiblingIndex).Reverse()
                .FirstOrDefault(sibling => IsPlate(sibling, shown) && sibling.VisibleScreenRect.Contains(point));
            if (behind is not null)
            {
                return behind;
            }

            if (IsPlate(part, shown) && part.VisibleScreenRect.Contains(point))
            {
                return part;
            }

            if (part.Layer is not null)
            {
                return null;
            }
        }

        return null;
    }

    /// <summary>
    /// The faces of the framed pictures behind the words of a label, in its piece, that hold that point of the view; and of the
    /// plate and what lies between it and the words, inside the outline, bevel or lip that the kit paints around a key, a bar or a
    /// tile. What lies behind the plate is covered by it where the two meet, as a caption that hangs over the rim of its button.
    /// </summary>
    private static IEnumerable<Rect> FacesBehind(Label label, Node plate, Vector2 point, HashSet<Node> shown)
    {
        var isBeforePlate = true;
        for (Node child = label, part = label.Parent!; part is not null; (child, part) = (part, part.Parent!))
        {
            foreach (var framed in part.Children.Take(child.SiblingIndex).Reverse().Append(part))
            {
                if (!shown.Contains(framed) || !framed.ScreenRect.Contains(point))
                {
                    continue;
                }

                if (framed.FindComponent<Face>() is { } face)
                {
                    yield return face.ScreenRect;
                }

                if (isBeforePlate && framed.Backdrop?.RimAt(framed.Size) is { } rim && rim != default)
                {
                    yield return framed.LocalRect.Shrink(rim).Transform(framed.LocalToScreen);
                }

                isBeforePlate &= framed != plate;
            }

            if (part.Layer is not null)
            {
                yield break;
            }
        }
    }

    // A picture as high as it is wide or higher, such as a battery with its factor on a corner, is no plate, unless it marks the
    // face that its words take, as the number plate of a floor does; and a picture that marks it is one at any height, as the
    // seal that holds the super cash of the next big upgrade.
    private static bool IsPlate(Node node, HashSet<Node> shown) =>
        shown.Contains(node) && node.InheritedAlpha > 0 && node.ScreenRect is { Height: > 0 } rect
        && (node.FindComponent<Face>() is not null || (rect.Height <= PillHeight && rect.Width > rect.Height))
        && node switch
        {
            Image image => image.Sprite is { IsNone: false, Exists: true },
            Box box => box.Color.A > 0,
            _ => node.Backdrop is not null || node.FindComponent<PaintedPlate>() is not null,
        };
}
