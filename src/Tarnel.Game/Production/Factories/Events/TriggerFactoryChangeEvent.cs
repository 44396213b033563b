namespace Tarnel.Game.Production.Factories.Events;

/// <summary>The old factory is gone; this one is to be built.</summary>
public sealed record TriggerFactoryChangeEvent(Factory Factory);
