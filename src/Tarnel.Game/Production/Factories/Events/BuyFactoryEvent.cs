namespace Tarnel.Game.Production.Factories.Events;

/// <summary>A factory is owned: it was just bought, or its offer was just set up.</summary>
public sealed record BuyFactoryEvent(Factory Factory);
