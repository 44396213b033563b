namespace Tarnel.Game.Economy.Income.Events;

/// <summary>The simulation of an automated factory has run.</summary>
/// <param name="Amount">The cash that reaches the market in a minute.</param>
public sealed record ProductionRecalculatedEvent(double Amount);
