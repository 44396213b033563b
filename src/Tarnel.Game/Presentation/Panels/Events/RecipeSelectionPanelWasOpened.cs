namespace Tarnel.Game.Presentation.Panels.Events;

/// <summary>The recipe chooser now serves the workstation in this slot.</summary>
public sealed record RecipeSelectionPanelWasOpened(int Slot);
