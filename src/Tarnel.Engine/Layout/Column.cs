/*
 * Stacks children downwards from area.Max.Y, since y grows upwards here. Measuring takes the
 * widest child and adds up heights and gaps; arranging measures again and hands leftover height to
 * the children with weight. Both use the list from Items(), which the next call refills.
 */
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Layout;

/// <summary>Children from top to bottom. Those without a width of their own are stretched across, unless told otherwise.</summary>
public class Column : Flow
{
    public Column(params IEnumerable<Node> children)
        : base(children) => Align = Alignment.Stretch;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var items = Items();
        var total = new Vector2(0, GapsBetween(items.Count));
        foreach (var item in items)
        {
            var size = OuterSize(item, availableWidth);
            total = new Vector2(Math.Max(total.X, size.X), total.Y + size.Y);
        }

        return total;
    }

    private protected override void Arrange(Rect area)
    {
        var items = Items();
        var (spare, weights) = (area.Height - GapsBetween(items.Count), 0f);
        foreach (var item in items)
        {
            // Growing children are left out, so spare is what remains for them, and is negative if
            // the others overflow.
            spare -= item.Weight > 0 ? 0 : OuterSize(item, area.Width).Y;
            weights += item.Weight;
        }

        // Growers use up the spare height, so the column starts at the top. Without them, two
        // children of 30 with a gap of 10 in a height of 100 leave 30, and Center starts 15 down.
        var top = area.Max.Y - (weights > 0 ? 0 : spare * Justify.Lead());
        foreach (var item in items)
        {
            var size = OuterSize(item, area.Width);
            var stretches = item.Width is null && (item.FillsWidth || Align == Alignment.Stretch);
            var width = stretches ? Math.Min(area.Width, item.MaxSize.X) : size.X;
            var height = item.Weight > 0 ? Math.Max(0, spare) * item.Weight / weights : size.Y;
            PlaceAt(item, area.Min.X + (area.Width - width) * Align.Lead(), top, width, height);
            top -= height + Gap;
        }
    }
}
