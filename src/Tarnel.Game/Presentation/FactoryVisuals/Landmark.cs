namespace Tarnel.Game.Presentation.FactoryVisuals;

/// <summary>
/// Marks a part of the factory's picture that the player reads as the thing itself, such as a floor's machine or the works' building
/// in the yard: a tutorial's arrow keeps off it, unless it points at it.
/// </summary>
public sealed class Landmark : Behaviour
{
    /// <summary>
    /// Whether the landmark is what a target stands for: mostly within the target's rectangle, as a machine is within the place that
    /// is tapped to make it work.
    /// </summary>
    public static bool IsPartOf(Rect landmark, Rect target) =>
        landmark.Intersect(target) is { IsEmpty: false } shared && shared.Width * shared.Height * 2 >= landmark.Width * landmark.Height;
}
