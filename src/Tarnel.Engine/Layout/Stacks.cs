using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Layout;

/// <summary>
/// Children in stacks of <see cref="Lines"/>, from left to right, each stack filled from the top. A child taller than a line has a
/// stack to itself, and one that takes no room (an empty holder) none. Each stack is as wide as its widest child, and no narrower
/// than <see cref="StackWidth"/>. Stacks that would be wider than the room they are given grow a line higher, as often as that
/// makes them narrower.
/// </summary>
public class Stacks(int lines, float lineHeight, params IEnumerable<Node> children) : Flow(children)
{
    private readonly List<(int Start, int Count, float Width, bool IsTall)> _stacks = [];
    private readonly List<Node> _placed = [];
    private int _lines;

    public int Lines { get; set => SetLayout(ref field, value); } = lines;

    public float LineHeight { get; set => SetLayout(ref field, value); } = lineHeight;

    public float StackWidth { get; set => SetLayout(ref field, value); }

    /// <summary>How many lines the stacks took at their last layout: <see cref="Lines"/> or more.</summary>
    public int ShownLines
    {
        get
        {
            EnsurePlaced();
            return _lines;
        }
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var width = Build(availableWidth);
        return new Vector2(width, _stacks.Count == 0 ? 0 : LinesHeight);
    }

    private float LinesHeight => _lines * LineHeight + GapsBetween(_lines);

    private protected override void Arrange(Rect area)
    {
        var width = Build(area.Width);
        var left = area.Min.X + (area.Width - width) * Justify.Lead();

        // One that takes no room keeps none, rather than the place it had when it last showed.
        foreach (var item in Items().Where(item => !_placed.Contains(item)))
        {
            PlaceAt(item, left, area.Max.Y, 0, 0);
        }

        var height = LinesHeight;
        foreach (var stack in _stacks)
        {
            for (var k = 0; k < stack.Count; k++)
            {
                var item = _placed[stack.Start + k];
                var size = OuterSize(item, stack.Width);
                var (top, room) = stack.IsTall ? (area.Max.Y, height) : (area.Max.Y - k * (LineHeight + Gap), LineHeight);
                PlaceAt(item, left + (stack.Width - size.X) / 2, top - (room - size.Y) / 2, size.X, size.Y);
            }

            left += stack.Width + Gap;
        }
    }

    /// <summary>Returns the width of the stacks, in as few lines as fit the room, or else in as few as make them narrowest.</summary>
    private float Build(float availableWidth)
    {
        var (lines, width) = (Math.Max(1, Lines), 0f);
        var (best, narrowest) = (lines, float.PositiveInfinity);
        for (; ; lines++)
        {
            width = Build(availableWidth, lines);
            if (width <= availableWidth + 0.5f)
            {
                return width;
            }

            (best, narrowest) = width < narrowest - 0.5f ? (lines, width) : (best, narrowest);
            if (lines >= _placed.Count)
            {
                return lines == best ? width : Build(availableWidth, best);
            }
        }
    }

    private float Build(float availableWidth, int lines)
    {
        _lines = lines;
        _stacks.Clear();
        _placed.Clear();
        foreach (var item in Items())
        {
            var size = OuterSize(item, availableWidth);
            if (size.X <= 0 || size.Y <= 0)
            {
                continue;
            }

            var isTall = size.Y > LineHeight + 0.5f;
            var itemWidth = Math.Max(size.X, StackWidth);
            if (_stacks.Count > 0 && _stacks[^1] is { IsTall: false } last && last.Count < lines && !isTall)
            {
                _stacks[^1] = last with { Count = last.Count + 1, Width = Math.Max(last.Width, itemWidth) };
            }
            else
            {
                _stacks.Add((_placed.Count, 1, itemWidth, isTall));
            }

            _placed.Add(item);
        }

        var width = GapsBetween(_stacks.Count);
        foreach (var stack in _stacks)
        {
            width += stack.Width;
        }

        return width;
    }
}
