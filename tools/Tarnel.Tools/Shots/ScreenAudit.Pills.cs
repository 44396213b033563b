using Tarnel.Engine.Graphics;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Production.Selling.Views;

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

    /// <summary>How near in each channel, from 0 to 1, a pill's colour may come to its card's before the pill no longer shows.</summary>
    private const float BlendingColour = 0.08f;

    /// <summary>
    /// Pills that run into each other: a pill over another, or a counter's pill under the next one's coin. Two pills on one
    /// surface must not overlap, unless one lies within the other, as a badge on a price does. Where a picture of the piece that a
    /// pill is the ground of hangs out over the pill's end, as a counter's coin does, the pieces of two pills side by side keep
    /// <see cref="PillGap"/> apart with their pictures.
    /// </summary>
    private static IEnumerable<string> Overlapping(List<Node> nodes)
    {
        var shown = nodes.ToHashSet();
        // A pill fading in or out is on its way, as a sale's text pushed up to the sign is. The rising sales have a check of their own.
        var pieces = nodes.Where(node => IsPill(node) && node.InheritedAlpha >= 0.99f
                && !node.SelfAndAncestors().Any(part => part.FindComponent<SaleView>() is not null))
            .Select(pill => PieceOf(pill, shown))
            .DistinctBy(piece => piece.Owner).ToList();
        return from i in Enumerable.Range(0, pieces.Count)
               from j in Enumerable.Range(i + 1, pieces.Count - i - 1)
               let one = pieces[i]
               let other = pieces[j]
               where SurfaceOf(one.Owner) == SurfaceOf(other.Owner)
                   && !one.Owner.SelfAndAncestors().Contains(other.Owner) && !other.Owner.SelfAndAncestors().Contains(one.Owner)
                   && !one.Ground.Expand(Tolerance).Contains(other.Ground) && !other.Ground.Expand(Tolerance).Contains(one.Ground)
               let grounds = one.Ground.Expand(-Tolerance).Intersect(other.Ground.Expand(-Tolerance))
               let reach = new Edges(-PillGap / 2, Tolerance)
               let near = one.Outline.Shrink(reach).Intersect(other.Outline.Shrink(reach))
               let isNear = (one.HangsOut || other.HangsOut) && near is { Width: > Tolerance } && grounds.Height > 0
               where !grounds.IsEmpty || isNear
               select grounds.IsEmpty ? $"the pill of {one.Owner} comes within {PillGap:0} of the pill of {other.Owner}"
                   : $"the pill of {one.Owner} overlaps the pill of {other.Owner}";
    }

    /// <summary>
    /// A pill with no outline, of the colour of the card or tile that it stands on: the pill does not show, and its words float on the
    /// card, as a pack's worth would in red on a red card. The nearest piece below the pill that paints a ground is what it stands on.
    /// </summary>
    private static IEnumerable<string> Blending(List<Node> nodes) =>
        from pill in nodes
        where IsPill(pill) && pill.Backdrop is Flat { OutlineWidth: <= 0, Color.A: >= 0.99f }
        let card = pill.SelfAndAncestors().Skip(1).FirstOrDefault(part => part.Backdrop is not null)
        where card is not null && GroundOf(card.Backdrop!) is { } ground && IsNear(ground, ((Flat)pill.Backdrop!).Color)
        select $"the pill of {pill} has the colour of {card}, which it stands on";

    /// <summary>The colour that a backdrop paints most of its piece in, if it is one solid colour.</summary>
    private static Color? GroundOf(IBackdrop backdrop) => backdrop switch
    {
        Enamel enamel => enamel.Ramp.Base,
        Flat { Color.A: >= 0.99f } flat => flat.Color,
        _ => null,
    };

    /// <summary>Whether two colours differ by less than an eye tells apart at a glance, in every channel.</summary>
    private static bool IsNear(Color one, Color other) =>
        Math.Max(Math.Abs(one.R - other.R), Math.Max(Math.Abs(one.G - other.G), Math.Abs(one.B - other.B))) < BlendingColour;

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
    /// with the pictures of that piece that show and rest.
    /// </summary>
    private static (Node Owner, Rect Ground, Rect Outline, bool HangsOut) PieceOf(Node pill, HashSet<Node> shown)
    {
        var owner = pill is Box && pill.Parent is { } parent ? parent : pill;
        // A picture on its way, as a counter's coin that swells for a moment when a gain flies in, is judged once it rests.
        var outline = owner.SelfAndDescendants().OfType<Image>().Where(shown.Contains)
            .Where(image => !image.SelfAndAncestors().TakeWhile(part => part != owner).Any(Stage.Current.Tweens.IsPassing))
            .Select(image => image.VisibleScreenRect).Where(rect => !rect.IsEmpty)
            .Aggregate(pill.VisibleScreenRect, (sum, rect) => new Rect(Vector2.Min(sum.Min, rect.Min), Vector2.Max(sum.Max, rect.Max)));
        var ground = pill.VisibleScreenRect;
        return (owner, ground, outline, outline.Min.X < ground.Min.X - Tolerance || outline.Max.X > ground.Max.X + Tolerance);
    }
}
