using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    private static readonly Sprite CrossIcon = "icons/close";

    /// <summary>
    /// One cross at a time: a screen that offers two, as a panel's roof under a top bar of its own, leaves the player to wonder which
    /// of them closes what. A cross under the fader of a panel lying on it takes no tap, and is not offered.
    /// </summary>
    private static IEnumerable<string> Doubling(ScreenReader screen, List<Node> nodes)
    {
        var crosses = nodes.OfType<Button>()
            .Where(button => button.GetComponentsInChildren<Image>().Any(image => image.Sprite == CrossIcon) && screen.CanTap(button))
            .ToList();
        return crosses.Count > 1 ? [$"{crosses.Count} crosses can be tapped at once: {string.Join(", ", crosses)}"] : [];
    }
}
