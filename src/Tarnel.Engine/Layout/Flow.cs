using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Layout;

/// <summary>Lays its active children out one after another.</summary>
public abstract class Flow(IEnumerable<Node> children) : Node(children)
{
    private readonly List<Node> _items = [];

    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children stand along the flow.</summary>
    public Alignment Justify { get; set => SetLayout(ref field, value); } = Alignment.Center;

    /// <summary>Where the children stand across the flow.</summary>
    public Alignment Align { get; set => SetLayout(ref field, value); } = Alignment.Center;

    protected override bool FitsChildren => true;

    /// <summary>The children that take room; valid until the next call.</summary>
    private protected List<Node> Items()
    {
        _items.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].TakesRoom)
            {
                _items.Add(Children[i]);
            }
        }

        return _items;
    }

    private protected float GapsBetween(int count) => Gap * Math.Max(0, count - 1);

    private protected static Vector2 OuterSize(Node item, float width) => item.Measure(width - item.Margin.Total.X) + item.Margin.Total;

    private protected static void PlaceAt(Node item, float left, float top, float width, float height) =>
        item.Place(new Rect(new Vector2(left, top - height), new Vector2(left + width, top)).Shrink(item.Margin));
}
