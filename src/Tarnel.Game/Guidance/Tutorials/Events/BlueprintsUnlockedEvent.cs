namespace Tarnel.Game.Guidance.Tutorials.Events;

/// <summary>Every workstation may now choose its recipe.</summary>
public sealed record BlueprintsUnlockedEvent;
