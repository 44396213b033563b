namespace Tarnel.Game.Presentation.ResourceFlows;

/// <summary>The way that icons fly.</summary>
/// <param name="FollowsTarget">False lands an icon where the target was when it set off.</param>
public sealed record ResourceFlowRoute(Node Start, Node End, bool FollowsTarget = false);
