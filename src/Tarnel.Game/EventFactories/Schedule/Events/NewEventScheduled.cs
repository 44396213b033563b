namespace Tarnel.Game.EventFactories.Schedule.Events;

/// <summary>An event that the savegame does not know is about to become the current one.</summary>
public sealed record NewEventScheduled;
