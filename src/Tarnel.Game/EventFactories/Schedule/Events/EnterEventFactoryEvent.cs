using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.EventFactories.Schedule.Events;

/// <summary>The player is on the way into the current event's factory.</summary>
public sealed record EnterEventFactoryEvent(Factory Factory);
