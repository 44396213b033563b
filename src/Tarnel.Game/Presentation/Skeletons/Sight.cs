namespace Tarnel.Game.Presentation.Skeletons;

/// <summary>Tells what is worth animating in a column that is many screens high.</summary>
public static class Sight
{
    private const float Range = 15;

    public static bool IsNearCamera(this Node node) =>
        node.IsOnScreenLayer || (node.Scene is { } scene && Math.Abs(node.WorldPosition.Y - scene.Camera.WorldPosition.Y) <= Range);
}
