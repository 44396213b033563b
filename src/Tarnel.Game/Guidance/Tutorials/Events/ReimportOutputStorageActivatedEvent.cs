namespace Tarnel.Game.Guidance.Tutorials.Events;

/// <summary>A workstation now hands its output to the workstations below.</summary>
public sealed record ReimportOutputStorageActivatedEvent;
