namespace Tarnel.Engine.SceneGraph;

/// <summary>
/// Lifts a node and its children out of the draw order of their tree; higher orders lie on top. On a screen layer the node also
/// leaves its parent's place and is laid out in the viewport, above the nodes of that order that became active before it.
/// </summary>
public sealed record Layer(int Order, bool IsScreen)
{
    /// <summary>Where everything lies that names no layer.</summary>
    public static Layer Default { get; } = World(0);

    public static Layer World(int order) => new(order, IsScreen: false);

    public static Layer Screen(int order) => new(order, IsScreen: true);
}
