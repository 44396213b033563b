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

    /// <summary>
    /// A floor's number stays whole: of the factory's own pictures, only a cart may pass over it. A barrier's fence and the tapes
    /// across its floors stop short of the numbers at the left of the rooms, and so does the board that hangs over the floors under
    /// it. A picture is taken as far as it is drawn, turned as it is; a board, as far as its rectangle.
    /// </summary>
    private static IEnumerable<string> Numbering(List<Node> nodes)
    {
        var drawn = nodes.Index().ToDictionary(node => node.Item, node => node.Index);
        var plates = nodes.OfType<Image>()
            .Where(plate => plate is { Sprite.Name: "floor/slot-plate", IsOnScreenLayer: false, InheritedAlpha: > 0 })
            .Select(plate => (Plate: plate, Points: PointsOf(plate.OpaqueBands(SilhouetteBands, DrawnOpacity).ToList()),
                Number: plate.SelfAndDescendants().OfType<Label>().FirstOrDefault()?.PlainText ?? ""))
            .ToList();
        var pictures = nodes.OfType<Image>()
            .Where(picture => picture is { Sprite.IsNone: false, IsOnScreenLayer: false, InheritedAlpha: > 0 }
                && picture.Sprite.Name != "floor/slot-plate"
                && !picture.SelfAndAncestors().Any(part => part.FindComponent<TransporterView>() is not null)).ToList();
        return (from number in plates
                from picture in pictures
                where (SurfaceOf(picture).Layer!.Order, drawn[picture]).CompareTo((SurfaceOf(number.Plate).Layer!.Order,
                        drawn[number.Plate])) > 0
                    && picture.VisibleScreenRect.Intersect(number.Plate.VisibleScreenRect) is { Width: > 0, Height: > 0 }
                    && number.Points.Count(point => IsDrawnAt(picture, point)) >= CoveredPoints
                select $"{picture} ({picture.Sprite}) covers the number of floor {number.Number}")
            .Concat(
                from number in plates
                from board in nodes.Where(node => node is { Backdrop: not null, IsOnScreenLayer: false, InheritedAlpha: > 0 })
                where (SurfaceOf(board).Layer!.Order, drawn[board]).CompareTo((SurfaceOf(number.Plate).Layer!.Order,
                        drawn[number.Plate])) > 0
                    && number.Points.Count(board.VisibleScreenRect.Contains) >= CoveredPoints
                select $"{board} covers the number of floor {number.Number}").Distinct();

        // The plate as far as it is drawn, in a grid of points a few pixels apart, inside its outline: a picture may touch it.
        static List<Vector2> PointsOf(List<Rect> bands) => [.. from band in bands.Skip(1).SkipLast(1)
            let inside = band.Shrink(new Edges(PointSpacing, 0))
            from x in Enumerable.Range(0, Math.Max(0, (int)(inside.Width / PointSpacing) + 1))
            select new Vector2(inside.Min.X + (x * PointSpacing), inside.Center.Y)];
    }

    /// <summary>How far apart the points of a floor's number are tried, and how many a picture may cover: fewer is a brush.</summary>
    private const float PointSpacing = 3;

    private const int CoveredPoints = 4;

    /// <summary>Whether a picture, wherever it is turned, is drawn at least half opaque at a point of the screen.</summary>
    private static bool IsDrawnAt(Image picture, Vector2 point)
    {
        if (!picture.VisibleScreenRect.Contains(point))
        {
            return false;
        }

        var rect = picture.LocalRect;
        var local = picture.ScreenToLocal(point);
        var size = picture.Sprite.Size;
        var scale = picture.Mode == ImageMode.Fit ? Math.Min(rect.Width / size.X, rect.Height / size.Y) : 1;
        var shown = picture.Mode == ImageMode.Fit ? size * scale : rect.Size;
        var (u, v) = ((local.X - rect.Center.X) / shown.X + 0.5f, (rect.Center.Y - local.Y) / shown.Y + 0.5f);
        return u is >= 0 and <= 1 && v is >= 0 and <= 1
            && (picture.Mode is not (ImageMode.Fit or ImageMode.Stretch)
                || picture.Sprite.Silhouette(SilhouetteBands, DrawnOpacity).Any(band =>
                    v >= band.Top && v <= band.Bottom && u >= band.Left && u <= band.Right));
    }
}
