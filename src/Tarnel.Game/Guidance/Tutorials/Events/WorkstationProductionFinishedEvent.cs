namespace Tarnel.Game.Guidance.Tutorials.Events;

/// <summary>A production cycle has handed over its output.</summary>
public sealed record WorkstationProductionFinishedEvent;
