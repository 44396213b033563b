namespace Tarnel.Game.Presentation.Panels.Events;

/// <summary>A panel opened; unless it is stackable, all others close. Published without arguments, it clears the screen.</summary>
public sealed record PanelWasOpenedEvent(VisibleController? VisibleController = null, bool UseCloseButton = false, bool Stackable = false);
