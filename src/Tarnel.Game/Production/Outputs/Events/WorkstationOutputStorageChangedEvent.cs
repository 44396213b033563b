namespace Tarnel.Game.Production.Outputs.Events;

/// <summary>The player chose where some workstation's output goes.</summary>
public sealed record WorkstationOutputStorageChangedEvent;
