namespace Tarnel.Game.Presentation.Hud;

/// <summary>The colour of a HUD's bars.</summary>
public enum HudType
{
    Gold,
    Blue,
    Gray,
    Orange,
}
