using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Layout;

/// <summary>Lays its children over each other, and is as big as the biggest.</summary>
public class Overlay(params IEnumerable<Node> children) : Node(children)
{
    protected override bool FitsChildren => true;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { TakesRoom: true } child)
            {
                size = Vector2.Max(size, child.Measure(availableWidth - child.Margin.Total.X) + child.Margin.Total);
            }
        }

        return size;
    }
}
