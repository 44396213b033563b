namespace Tarnel.Game.Guidance.Tutorials.Events;

/// <summary>The next slot has been filled.</summary>
public sealed record NewWorkstationCreatedEvent(int Slot);
