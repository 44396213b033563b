namespace Tarnel.Game.Framework.Helpers;

/// <summary>Behaviours that a factory adds to a node on demand.</summary>
public static class NodeExtensions
{
    /// <summary>Moves nodes to the end of a container, in their order.</summary>
    public static void LineUp(this Node container, IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
        {
            container.Add(node).SetAsLastSibling();
        }
    }

    /// <summary>The node's behaviour of that type, added on first use, so that a pooled node never collects a second.</summary>
    public static T GetOrAttach<T>(this Node node)
        where T : Behaviour, new() => node.FindComponent<T>() ?? node.Attach(new T());
}
