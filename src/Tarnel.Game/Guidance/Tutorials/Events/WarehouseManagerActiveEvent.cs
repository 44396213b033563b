namespace Tarnel.Game.Guidance.Tutorials.Events;

/// <summary>The warehouse has its manager.</summary>
public sealed record WarehouseManagerActiveEvent;
