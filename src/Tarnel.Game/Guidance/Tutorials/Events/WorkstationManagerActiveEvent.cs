namespace Tarnel.Game.Guidance.Tutorials.Events;

/// <summary>The first workstation has its manager.</summary>
public sealed record WorkstationManagerActiveEvent;
