using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Production.Selling.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>
    /// An arrow, or one of the market's sales as it rises, lies over a showcase of a building: the market's shop window with its
    /// goods or the warehouse's windows, which the player looks at. What a panel dims, and the yard behind the bars, are out of sight
    /// already.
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
                         && OutlineOf(arrow).Any(part => part.Intersect(showcase.Rect) is { Width: > 8, Height: > 8 })
                     select $"an arrow at {arrow.Target} lies over the {showcase.Node.Name} of {showcase.Node.Parent}";
        var sales = from sale in nodes.OfType<Pill>()
                    where sale.InheritedAlpha > 0 && sale.SelfAndAncestors().Any(part => part.FindComponent<SaleView>() is not null)
                    from showcase in showcases
                    where sale.VisibleScreenRect.Intersect(showcase.Rect) is { Width: > 8, Height: > 8 }
                    select $"{sale} \"{ScreenReader.TextOf(sale)}\" rises over the {showcase.Node.Name} of {showcase.Node.Parent}";
        return arrows.Concat(sales);
    }
}
