namespace Tarnel.Game.Production.Factories.Events;

/// <summary>The open factory is about to be torn down for another.</summary>
public sealed record BeforeChangeFactoryEvent(Factory ToFactory);
