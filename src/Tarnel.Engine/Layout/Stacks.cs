using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Layout;

/// <summary>
/// Children in stacks of <see cref="Lines"/>, from left to right, each stack filled from the top. A child taller than a line has a
/// stack to itself, and one that takes no room (an empty holder) none. Each stack is as wide as its widest child, and no narrower
/// than <see cref="StackWidth"/>.
/// </summary>
public class Stacks(int lines, float lineHeight, params IEnumerable<Node> children) : Flow(children)
{
    private readonly List<(int Start, int Count, float Width, bool IsTall)> _stacks = [];
    private readonly List<Node> _placed = [];

    public int Lines { get; set => SetLayout(ref field, value); } = lines;

    public float LineHeight { get; set => SetLayout(ref field, value); } = lineHeight;

    public float StackWidth { get; set => SetLayout(ref field, value); }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        Build(availableWidth);
        var width = GapsBetween(_stacks.Count);
        foreach (var stack in _stacks)
        {
            width += stack.Width;
        }

        return new Vector2(width, _stacks.Count == 0 ? 0 : Lines * LineHeight + GapsBetween(Lines));
    }

    private protected override void Arrange(Rect area)
    {
        Build(area.Width);
        var width = GapsBetween(_stacks.Count);
        foreach (var stack in _stacks)
        {
            width += stack.Width;
        }

        var left = area.Min.X + (area.Width - width) * Justify.Lead();

        // One that takes no room keeps none, rather than the place it had when it last showed.
        foreach (var item in Items().Where(item => !_placed.Contains(item)))
        {
            PlaceAt(item, left, area.Max.Y, 0, 0);
        }

        var height = Lines * LineHeight + GapsBetween(Lines);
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

    private void Build(float availableWidth)
    {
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
            var width = Math.Max(size.X, StackWidth);
            if (_stacks.Count > 0 && _stacks[^1] is { IsTall: false } last && last.Count < Lines && !isTall)
            {
                _stacks[^1] = last with { Count = last.Count + 1, Width = Math.Max(last.Width, width) };
            }
            else
            {
                _stacks.Add((_placed.Count, 1, width, isTall));
            }

            _placed.Add(item);
        }
    }
}
