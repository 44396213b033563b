namespace Tarnel.Game.Production.Workstations.Events;

/// <summary>A workstation was built, or its level changed.</summary>
public sealed record WorkstationLevelChangedEvent(int Level, bool IsAtMaxLevel, int Slot);
