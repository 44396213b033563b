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
    /// Pills that run into each other: a pill over another, or a counter's pill under the next one's coin. A pill counts together
    /// with the pictures of the piece that it is the ground of; where one of them hangs out over the pill's end, as a counter's
    /// coin does, the two pieces keep <see cref="PillGap"/> apart side by side, and otherwise they must not overlap. Two pieces on
    /// one surface are compared where neither lies within the other: a pill that stands on another on purpose, such as a badge on
    /// a price, does.
    /// </summary>
    private static IEnumerable<string> Overlapping(List<Node> nodes)
    {
        var shown = nodes.ToHashSet();
        // A pill fading in or out is on its way, as a sale's text pushed up to the sign is.
        var pieces = nodes.Where(node => IsPill(node) && node.InheritedAlpha >= 0.99f).Select(pill => PieceOf(pill, shown))
            .DistinctBy(piece => piece.Owner).ToList();
        return from i in Enumerable.Range(0, pieces.Count)
               from j in Enumerable.Range(i + 1, pieces.Count - i - 1)
               let one = pieces[i]
               let other = pieces[j]
               where SurfaceOf(one.Owner) == SurfaceOf(other.Owner)
                   && !one.Owner.SelfAndAncestors().Contains(other.Owner) && !other.Owner.SelfAndAncestors().Contains(one.Owner)
               let gap = one.HangsOut || other.HangsOut ? PillGap / 2 : -Tolerance
               let reach = new Edges(-gap, Tolerance)
               let near = one.Outline.Shrink(reach).Intersect(other.Outline.Shrink(reach))
               where near is { Width: > Tolerance, Height: > Tolerance } && !one.Outline.Expand(Tolerance).Contains(other.Outline)
                   && !other.Outline.Expand(Tolerance).Contains(one.Outline)
               select gap > 0 ? $"the pill of {one.Owner} comes within {PillGap:0} of the pill of {other.Owner}"
                   : $"the pill of {one.Owner} overlaps the pill of {other.Owner}";
    }

    /// <summary>
    /// A rounded bar, no higher than <see cref="PillHeight"/> and half again as wide as high, whose round ends take a third of its
    /// height or more. Round marks in a row, such as the quests' checks, touch by design.
    /// </summary>
    private static bool IsPill(Node node)
    {
        var rect = node.ScreenRect;
        var radius = node switch
        {
            Box box => box.Radius,
            { Backdrop: Flat flat } => flat.Radius,
            _ => 0,
        };
        return rect.Height is > 24 and <= PillHeight && rect.Width >= 1.5f * rect.Height && radius >= rect.Height / 3;
    }

    /// <summary>
    /// The piece whose ground a pill is: the pill itself where it holds its words, or else what holds the pill beside its content,
    /// with the pictures of that piece that show.
    /// </summary>
    private static (Node Owner, Rect Outline, bool HangsOut) PieceOf(Node pill, HashSet<Node> shown)
    {
        var owner = pill is Box && pill.Parent is { } parent ? parent : pill;
        var outline = owner.SelfAndDescendants().OfType<Image>().Where(shown.Contains)
            .Select(image => image.VisibleScreenRect).Where(rect => !rect.IsEmpty)
            .Aggregate(pill.VisibleScreenRect, (sum, rect) => new Rect(Vector2.Min(sum.Min, rect.Min), Vector2.Max(sum.Max, rect.Max)));
        var ground = pill.VisibleScreenRect;
        return (owner, outline, outline.Min.X < ground.Min.X - Tolerance || outline.Max.X > ground.Max.X + Tolerance);
    }
}
