using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.FactoryVisuals.Views;
using Tarnel.Game.Production.Markets.Views;
using Tarnel.Game.Production.Selling.Views;
using Tarnel.Game.Production.Warehouses.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>How far a sign's board reaches beyond the box of its words, in pixels of the view.</summary>
    private static readonly Vector2 BoardMargin = new(22, 6);

    /// <summary>
    /// An arrow lies over a showcase of a building, the market's shop window with its goods or the warehouse's windows, which the
    /// player looks at; or one of the market's sales passes over a showcase or a sign anywhere on its way up. What a panel dims, the
    /// yard behind the bars, and a showcase wholly behind the arrow's target, are out of sight already.
    /// </summary>
    private static IEnumerable<string> Showing(ScreenReader screen, List<Node> nodes)
    {
        if (nodes.Any(node => node.Layer == Layers.Fader))
        {
            return [];
        }

        var field = FieldOf(nodes);
        var showcases = nodes.Where(node => node.FindComponent<BuildingWindow>() is not null && !node.IsOnScreenLayer)
            .Select(node => (Node: node, Rect: node.VisibleScreenRect.Intersect(field)))
            .Where(showcase => showcase.Rect is { Width: > 0, Height: > 0 }).ToList();
        var arrows = from arrow in screen.Arrows()
                     from showcase in showcases
                     where !arrow.Target!.SelfAndAncestors().Contains(showcase.Node)
                         && arrow.Target.VisibleScreenRect.Intersect(showcase.Rect) != showcase.Rect
                         && OutlineOf(arrow).Any(part => part.Intersect(showcase.Rect) is { Width: > 8, Height: > 8 })
                     select $"an arrow at {arrow.Target} lies over the {showcase.Node.Name} of {showcase.Node.Parent}";
        var sales = from sale in nodes.OfType<Pill>()
                    where sale.InheritedAlpha > 0 && sale.SelfAndAncestors().Any(part => part.FindComponent<SaleView>() is not null)
                    let path = PathOf(sale)
                    from sight in showcases.Concat(SignsOf(nodes))
                    where path.Intersect(sight.Rect) is { Width: > 1, Height: > 1 }
                    let over = sight.Node is Label sign ? $"the sign \"{sign.PlainText}\"" : $"the {sight.Node.Name}"
                    select $"{sale} \"{ScreenReader.TextOf(sale)}\" rises over {over} of {sight.Node.Parent}";
        return arrows.Concat(sales);
    }

    /// <summary>
    /// Where one of the market's sales passes on its whole way up, from where it starts to as high as it rises, and as wide as the
    /// widest amount, which ends where this one ends: a shot catches it at one moment only.
    /// </summary>
    private static Rect PathOf(Pill sale)
    {
        var rect = sale.ScreenRect;
        var scale = sale.Size.Y > 0 ? rect.Height / sale.Size.Y : 1;
        // Where it is now counts too, should something have moved it off its way.
        return new Rect(
            new Vector2(Math.Min(rect.Min.X, rect.Max.X - SaleView.MaxWidth * scale), Math.Min(rect.Min.Y, rect.Min.Y - sale.Y * scale)),
            new Vector2(rect.Max.X, Math.Max(rect.Max.Y, rect.Max.Y + (SaleView.Rise - sale.Y) * scale)));
    }

    /// <summary>
    /// The signs of the works and its buildings, with the boards that they are painted on. They are words; the buildings' own levels
    /// and counts are buttons that the sales are kept from too.
    /// </summary>
    private static IEnumerable<(Node Node, Rect Rect)> SignsOf(List<Node> nodes) =>
        from label in nodes.OfType<Label>()
        where !label.IsOnScreenLayer && label.PlainText.Trim().Length > 0 && !label.PlainText.Any(char.IsAsciiDigit)
            && !label.SelfAndAncestors().Any(part => part.FindComponent<SaleView>() is not null)
            && label.SelfAndAncestors().Any(part => part.FindComponent<FactoryBackgroundView>() is not null
                || part.FindComponent<MarketView>() is not null || part.FindComponent<WarehouseView>() is not null)
        let scale = label.Size.Y > 0 ? label.ScreenRect.Height / label.Size.Y : 1
        select ((Node)label, label.VisibleScreenRect.Shrink(new Edges(-BoardMargin.X * scale, -BoardMargin.Y * scale)));
}
