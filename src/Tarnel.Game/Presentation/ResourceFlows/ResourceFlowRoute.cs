namespace Tarnel.Game.Presentation.ResourceFlows;

/// <summary>The way that icons fly.</summary>
/// <param name="FollowsTarget">False lands an icon where the target was when it set off.</param>
/// <param name="Layer">What the icons fly in front of and behind.</param>
public sealed record ResourceFlowRoute(Node Start, Node End, bool FollowsTarget = false, Layer? Layer = null)
{
    public Layer Layer { get; init; } = Layer ?? Layers.FactoryUi;
}
