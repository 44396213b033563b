namespace Tarnel.Game.EventFactories.Schedule;

/// <summary>Where an event stands in time.</summary>
public enum EventFactoryState
{
    None = 0,
    Scheduled = 1,
    Running = 2,
    Completed = 3,
    Archived = 4,
}
