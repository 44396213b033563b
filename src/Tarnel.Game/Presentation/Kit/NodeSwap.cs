namespace Tarnel.Game.Presentation.Kit;

/// <summary>Shows one of two sets of nodes.</summary>
internal static class NodeSwap
{
    /// <summary>The nodes for false are set first, so that a node in both sets ends up as the set for true says.</summary>
    public static void Show(bool condition, IEnumerable<Node> whenTrue, IEnumerable<Node> whenFalse)
    {
        foreach (var node in whenFalse)
        {
            node.SetActive(!condition);
        }

        foreach (var node in whenTrue)
        {
            node.SetActive(condition);
        }
    }
}
