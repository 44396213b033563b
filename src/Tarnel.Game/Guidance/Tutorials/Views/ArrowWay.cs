namespace Tarnel.Game.Guidance.Tutorials.Views;

/// <summary>
/// A way the tutorial arrow comes to its target: from which side, how deep its tip reaches into the target, less than not at all
/// where it stops short, at what share of its full size, and how far along the target's edge from its middle, as a share of that edge.
/// </summary>
internal readonly record struct ArrowWay(ArrowApproach.Side Side, float Depth, float Size, float Shift);
