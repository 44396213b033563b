namespace Tarnel.Game.Guidance.Tutorials.Views;

/// <summary>Jumps a list to a place each time a tutorial's arrow appears, so that what the arrow points at is in sight.</summary>
/// <param name="target">The list.</param>
/// <param name="value">The place: 1 the list's start, 0 its end.</param>
public sealed class TutoriaTriggeredScrollAction(ScrollArea target, float value) : ITutorialTriggeredAction
{
    public void Trigger() => target.Offset = (1 - value) * target.MaxOffset;
}
