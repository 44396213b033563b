namespace Tarnel.Game.Presentation.Panels.Events;

/// <summary>A panel closed.</summary>
public sealed record PanelWasClosedEvent;
