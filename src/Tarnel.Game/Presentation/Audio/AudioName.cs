namespace Tarnel.Game.Presentation.Audio;

/// <summary>The sounds of the game.</summary>
public enum AudioName
{
    Music = 1,
    GenericTaDah = 2,
    BigTaDah = 3,
    PanelOpen = 4,
    UIInteract = 5,
}
