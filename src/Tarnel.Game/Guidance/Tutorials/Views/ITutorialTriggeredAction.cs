namespace Tarnel.Game.Guidance.Tutorials.Views;

/// <summary>Something that happens each time a tutorial's arrow appears.</summary>
public interface ITutorialTriggeredAction
{
    void Trigger();
}
