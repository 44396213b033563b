namespace Tarnel.Game.Presentation.Hud;

/// <summary>Which bars of a HUD show.</summary>
public enum HudVisibility
{
    Both,
    Top,
    Bottom,
}
