using Tarnel.Engine.Animation;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Production.Selling.Views;
using Tarnel.Game.Production.Transporters.Views;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>
    /// The small plates of the factory, a floor's number, the seat that waits for a super worker and a sale rising from the market, are
    /// drawn behind the carts that pass them and keep off the belts and the signs: none hides a worker, his load or a piece of the
    /// floor that the player reads.
    /// </summary>
    private static IEnumerable<string> Badging(List<Node> nodes)
    {
        var drawn = nodes.Index().ToDictionary(node => node.Item, node => node.Index);
        var badges = nodes.Where(node => !node.IsOnScreenLayer && node.InheritedAlpha > 0 && IsBadge(node)).ToList();
        var art = nodes.Where(node => !node.IsOnScreenLayer && node.InheritedAlpha > 0)
            .Select(node => (Node: node, Rect: ArtOf(node)))
            .Where(piece => piece.Rect is { Width: > 0, Height: > 0 }).ToList();
        return (from badge in badges
                from piece in art
                where !piece.Node.SelfAndAncestors().Contains(badge) && !badge.SelfAndAncestors().Contains(piece.Node)
                    && IsInFront(badge, piece.Node)
                    && badge.VisibleScreenRect.Intersect(piece.Rect) is { Width: > 8, Height: > 8 }
                select $"{badge} lies over {piece.Node}").Distinct();

        bool IsInFront(Node front, Node back) => (SurfaceOf(front).Layer!.Order, drawn[front])
            .CompareTo((SurfaceOf(back).Layer!.Order, drawn[back])) > 0;

        static bool IsBadge(Node node) => node switch
        {
            Image { Sprite.Name: "floor/slot-plate" } => true,
            Pill => node.SelfAndAncestors().Any(part => part.FindComponent<SaleView>() is not null),
            Button { Name: "SuperWorker" } => true,
            _ => false,
        };

        // A worker is drawn as far as his figure reaches, a cart's amount by its words, a belt along its length, a sign by its words.
        static Rect ArtOf(Node node) => node switch
        {
            Image { Sprite.Name: "floor/conveyor" } => node.VisibleScreenRect,
            Label { Name: "Sign" } label => InkOf(label),
            Skeleton figure when IsOfCart(figure) => FigureOutline.Of(figure),
            Label label when IsOfCart(label) && label.PlainText.Trim().Length > 0 => InkOf(label),
            _ => default,
        };

        static bool IsOfCart(Node node) => node.SelfAndAncestors().Any(part => part.FindComponent<TransporterView>() is not null);
    }
}
