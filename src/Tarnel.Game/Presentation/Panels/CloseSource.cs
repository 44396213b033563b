namespace Tarnel.Game.Presentation.Panels;

/// <summary>What closed a panel.</summary>
public enum CloseSource
{
    UiInteraction = 1,
    BackButton = 2,
}
