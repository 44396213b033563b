/*
 * Divides the width evenly among the columns and gives every line the height of the tallest child.
 * Measuring multiplies the widest child by the columns, while arranging splits the width it is
 * given, so cells can differ from the measured ones. Columns is a divisor in both and must be at
 * least 1.
 */
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Layout;

/// <summary>Children in equal cells, line by line. A short last line stands where <see cref="Flow.Justify"/> says.</summary>
public class Grid(int columns, params IEnumerable<Node> children) : Flow(children)
{
    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    /// <summary>The room between two lines, where it is to differ from the gap between two cells of a line.</summary>
    public float? LineGap { get; set => SetLayout(ref field, value); }

    private float BetweenLines => LineGap ?? Gap;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var items = Items();
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 lines, and no children give 0.
        var lines = (items.Count + Columns - 1) / Columns;
        var cell = CellSize(items, CellWidth(availableWidth));
        return new Vector2(cell.X * Columns + GapsBetween(Columns), cell.Y * lines + BetweenLines * Math.Max(0, lines - 1));
    }

    private protected override void Arrange(Rect area)
    {
        var items = Items();
        var width = CellWidth(area.Width);
        var height = CellSize(items, width).Y;
        for (var i = 0; i < items.Count; i++)
        {
            var (line, column) = Math.DivRem(i, Columns);
            // Above 0 only on a short last line: the seventh child in 3 columns has 9 - 7 = 2
            // empty cells beside it, and Center moves it one cell to the right.
            var emptyCells = Math.Max(0, (line + 1) * Columns - items.Count);
            var left = area.Min.X + (column + emptyCells * Justify.Lead()) * (width + Gap);
            // A child's own width or height replaces the cell's, and the child is then centred in
            // the cell.
            var size = new Vector2(items[i].Width ?? width, items[i].Height ?? height);
            var top = area.Max.Y - line * (height + BetweenLines) - (height - size.Y) / 2;
            PlaceAt(items[i], left + (width - size.X) / 2, top, size.X, size.Y);
        }
    }

    private static Vector2 CellSize(List<Node> items, float width)
    {
        var size = Vector2.Zero;
        foreach (var item in items)
        {
            size = Vector2.Max(size, OuterSize(item, width));
        }

        return size;
    }

    private float CellWidth(float width) => (width - GapsBetween(Columns)) / Columns;
}
