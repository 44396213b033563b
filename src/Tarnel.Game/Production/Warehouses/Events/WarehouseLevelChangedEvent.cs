namespace Tarnel.Game.Production.Warehouses.Events;

/// <summary>The warehouse was built, or its level changed.</summary>
public sealed record WarehouseLevelChangedEvent(int Level, bool IsAtMaxLevel);
