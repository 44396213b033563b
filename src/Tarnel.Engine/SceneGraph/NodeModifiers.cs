using System.Runtime.CompilerServices;
using Tarnel.Engine.Graphics;

namespace Tarnel.Engine.SceneGraph;

/// <summary>Lets a template read as its own tree: each modifier sets one thing and returns the node.</summary>
public static class NodeModifiers
{
    extension<T>(T node)
        where T : Node
    {
        public T Named(string name) => node.Set(n => n.Name = name);

        /// <summary>Stores the node in a field and names it after that field: <c>view._buyButton</c> gives <c>BuyButton</c>.</summary>
        public T As(out T field, [CallerArgumentExpression(nameof(field))] string expression = "")
        {
            field = node;
            var name = expression[(expression.LastIndexOfAny(['.', ' ', '_']) + 1)..];
            return name.Length == 0 ? node : node.Named(char.ToUpperInvariant(name[0]) + name[1..]);
        }

        public T Sized(float width, float height) => node.Wide(width).High(height);

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(float width) => node.Set(n => n.Width = width);

        public T High(float height) => node.Set(n => n.Height = height);

        public T AtLeast(float width, float height = 0) => node.Set(n => n.MinSize = new Vector2(width, height));

        public T AtMost(float width, float height = float.PositiveInfinity) => node.Set(n => n.MaxSize = new Vector2(width, height));

        /// <summary>Takes a share of the room left in a row or column.</summary>
        public T Grow(float weight = 1) => node.Set(n => n.Weight = weight);

        /// <summary>Covers the parent's whole rectangle without affecting its size.</summary>
        public T Fill() => node.FillWidth().FillHeight().Set(n => n.IsFloating = true);

        public T FillWidth() => node.Set(n => n.FillsWidth = true);

        public T FillHeight() => node.Set(n => n.FillsHeight = true);

        public T Padded(Edges padding) => node.Set(n => n.Padding = padding);

        public T Padded(float horizontal, float vertical) => node.Padded(new Edges(horizontal, vertical));

        public T Margined(Edges margin) => node.Set(n => n.Margin = margin);

        /// <summary>Moves the node from its place, y up.</summary>
        public T At(float x, float y) => node.Set(n => n.Position = new Vector2(x, y));

        /// <summary>Floats the node inside its parent, edge against edge: a top right anchor puts corner on corner.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0) => node.Pinned(anchor, x, y).Pivoted(anchor);

        /// <summary>Floats the node with its centre on a point of its parent.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) => node.Set(n => (n.Anchor, n.IsFloating) = (anchor, true)).At(x, y);

        /// <summary>Floats the node with its centre where a drawing has it: measured from the parent's top left corner, y down.</summary>
        public T FromTopLeft(float x, float y) => node.Pinned(Anchors.TopLeft, x, -y);

        public T Pivoted(Vector2 pivot) => node.Set(n => n.Pivot = pivot);

        public T Scaled(float scale) => node.Scaled(scale, scale);

        public T Scaled(float x, float y) => node.Set(n => n.Scale = new Vector2(x, y));

        public T Rotated(float degrees) => node.Set(n => n.Rotation = degrees);

        public T Faded(float alpha) => node.Set(n => n.Alpha = alpha);

        public T Hidden() => node.Set(n => n.SetActive(false));

        public T On(Layer layer) => node.Set(n => n.Layer = layer);

        public T Backed(IBackdrop backdrop) => node.Set(n => n.Backdrop = backdrop);

        public T Clipped(float radius = 0) => node.Set(n => (n.ClipsChildren, n.ClipRadius) = (true, radius));

        public T Blocking() => node.Set(n => n.BlocksPointer = true);

        /// <summary>Attaches a behaviour.</summary>
        public T With(Behaviour behaviour) => node.Set(n => n.Attach(behaviour));

        /// <summary>Adds more children.</summary>
        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
            {
                node.Add(child);
            }

            return node;
        }

        /// <summary>Sets whatever has no modifier of its own.</summary>
        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
