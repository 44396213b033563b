namespace Tarnel.Engine.SceneGraph;

/// <summary>A named tree of nodes with its camera. Several scenes can be loaded on top of each other.</summary>
public sealed class Scene
{
    internal Scene(string name, int order)
    {
        Name = name;
        Order = order;
        Camera = Root.Add(new Camera());
        Root.BecomeRootOf(this);
    }

    public string Name { get; }

    /// <summary>
    /// Deactivate this to hide the scene; its timers and subscriptions go on. Its <see cref="Node.Lifetime"/> ends at unload.
    /// </summary>
    public Node Root { get; } = new() { Layer = Layer.Default };

    public Camera Camera { get; set; }

    internal int Order { get; }
}
