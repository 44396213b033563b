namespace Tarnel.Game.Presentation.Skeletons;

/// <summary>Tells what is worth animating in a column that is many screens high.</summary>
public static class Sight
{
    private const float Range = 15;

    /// <summary>Nothing is, in a scene that is out of sight, such as the factory behind the map.</summary>
    public static bool IsNearCamera(this Node node) => node.IsActiveInHierarchy
        && (node.IsOnScreenLayer || (node.Scene is { } scene && Math.Abs(node.WorldPosition.Y - scene.Camera.WorldPosition.Y) <= Range));
}
