namespace Tarnel.Game.EventFactories.Schedule.Events;

/// <summary>The debug tools make up an event, which is saved as if the backend had told of it.</summary>
public sealed record AddCheatEventFactoryEvent(EventFactoryDto EventFactoryDto);
