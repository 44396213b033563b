namespace Tarnel.Game.Production.Factories.Events;

/// <summary>The factory is built and live.</summary>
public sealed record OnFactoryInitializedEvent;
