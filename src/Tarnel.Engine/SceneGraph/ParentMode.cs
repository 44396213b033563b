namespace Tarnel.Engine.SceneGraph;

/// <summary>What happens to a node's place when it gets a new parent.</summary>
public enum ParentMode
{
    /// <summary>Position, rotation and scale stay as they are, now relative to the new parent.</summary>
    KeepLocal,

    /// <summary>The node stays where it is in the world.</summary>
    KeepWorld,

    /// <summary>The position becomes zero and the scale one.</summary>
    Reset,
}
