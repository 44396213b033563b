namespace Tarnel.Game.Production.Markets.Events;

/// <summary>The market was built, or its level changed.</summary>
public sealed record MarketLevelChangedEvent(int Level, bool IsAtMaxLevel);
