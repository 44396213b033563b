namespace Tarnel.Game.Guidance.Tutorials;

/// <summary>How a tutorial reads while an event factory is open.</summary>
public enum EventFactoryTutorialBehaviour
{
    NoOverrides = 0,
    AlwaysLocked = 1,
    AlwaysCompleted = 2,
}
