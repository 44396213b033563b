namespace Tarnel.Game.Guidance.Tutorials.Views;

/// <summary>
/// The camera of the factory, which brings a target of its world into view when an arrow begins to point at it while a bar hides
/// part of it, so that the player sees what to tap and the arrow has room to come to it.
/// </summary>
public sealed class ArrowFocus
{
    /// <summary>
    /// Glides the camera until the target shows whole between the bars, with the room given above it for the arrow; it does nothing
    /// to a target of another world. Whether that is done or not needed; not yet while the player holds the camera or another glide
    /// runs. Null while no factory stands.
    /// </summary>
    public Func<Node, float, bool>? BringIntoView { get; set; }

    /// <summary>Whether the top bar hides part of a target of the factory, where an arrow at it would run under the bar too.</summary>
    public Func<Node, bool>? IsCutAtTop { get; set; }
}
