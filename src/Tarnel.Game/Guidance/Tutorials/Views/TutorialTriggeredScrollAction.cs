using Tarnel.Engine.Widgets;

namespace Tarnel.Game.Guidance.Tutorials.Views;

/// <summary>Scrolls a list to where the arrow points.</summary>
/// <param name="target">The list.</param>
/// <param name="value">The position: 1 is the top of the list, 0 its bottom.</param>
public sealed class TutorialTriggeredScrollAction(ScrollArea target, float value) : ITutorialTriggeredAction
{
    public void Trigger() => target.Offset = (1 - value) * target.MaxOffset;
}
