namespace Tarnel.Game.EventFactories.Schedule.Events;

/// <summary>An event's record has been written from an answer of the backend.</summary>
public sealed record EventFactoryDataUpdatedEvent;
