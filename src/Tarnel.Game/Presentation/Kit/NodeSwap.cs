namespace Tarnel.Game.Presentation.Kit;

/// <summary>Shows one of two sets of nodes.</summary>
internal static class NodeSwap
{
    public static void Show(bool condition, IEnumerable<Node> whenTrue, IEnumerable<Node> whenFalse)
    {
        foreach (var node in whenTrue)
        {
            node.SetActive(condition);
        }

        foreach (var node in whenFalse)
        {
            node.SetActive(!condition);
        }
    }
}
