using Tarnel.Engine.Graphics;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>
    /// How far apart two pills that stand side by side keep, with the pictures that hang over their ends: more than the least gap of
    /// the grid, which between a pill and a coin reads as one running under the other.
    /// </summary>
    private const float PillGap = 16;

    /// <summary>How high a rounded bar may be to count as a pill; above that it is a card or a panel.</summary>
    private const float PillHeight = 120;

    /// <summary>
    /// Pills that run into each other: a counter's pill under the next one's coin, a pill over another. A pill counts together with
    /// the pictures and badges of the piece that it is the ground of, which may hang over its ends; two such pieces on one surface,
    /// neither within the other, keep <see cref="PillGap"/> apart. A pill that stands on another on purpose, such as a badge on a price,
    /// lies within it.
    /// </summary>
    private static IEnumerable<string> Overlapping(List<Node> nodes)
    {
        var shown = nodes.ToHashSet();
        var pieces = nodes.Where(IsPill).Select(pill => PieceOf(pill, shown)).DistinctBy(piece => piece.Owner).ToList();
        return from i in Enumerable.Range(0, pieces.Count)
               from j in Enumerable.Range(i + 1, pieces.Count - i - 1)
               let one = pieces[i]
               let other = pieces[j]
               where SurfaceOf(one.Owner) == SurfaceOf(other.Owner)
                   && !one.Owner.SelfAndAncestors().Contains(other.Owner) && !other.Owner.SelfAndAncestors().Contains(one.Owner)
               let near = one.Outline.Expand(PillGap / 2).Intersect(other.Outline.Expand(PillGap / 2))
               where near is { Width: > Tolerance, Height: > Tolerance } && !one.Outline.Expand(Tolerance).Contains(other.Outline)
                   && !other.Outline.Expand(Tolerance).Contains(one.Outline)
               select $"the pill of {one.Owner} comes within {PillGap:0} of the pill of {other.Owner}";
    }

    /// <summary>A rounded bar, no higher than <see cref="PillHeight"/>, whose round ends take a third of its height or more.</summary>
    private static bool IsPill(Node node)
    {
        var rect = node.ScreenRect;
        var radius = node switch
        {
            Box box => box.Radius,
            { Backdrop: Flat flat } => flat.Radius,
            _ => 0,
        };
        return rect.Height is > 24 and <= PillHeight && rect.Width >= rect.Height && radius >= rect.Height / 3;
    }

    /// <summary>
    /// The piece whose ground a pill is: the pill itself where it holds its words, or else what holds the pill beside its content,
    /// with the pictures of that piece that show.
    /// </summary>
    private static (Node Owner, Rect Outline) PieceOf(Node pill, HashSet<Node> shown)
    {
        var owner = pill is Box && pill.Parent is { } parent ? parent : pill;
        var outline = owner.SelfAndDescendants().OfType<Image>().Where(shown.Contains)
            .Select(image => image.VisibleScreenRect).Where(rect => !rect.IsEmpty)
            .Aggregate(pill.VisibleScreenRect, (sum, rect) => new Rect(Vector2.Min(sum.Min, rect.Min), Vector2.Max(sum.Max, rect.Max)));
        return (owner, outline);
    }
}
