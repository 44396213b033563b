namespace Tarnel.Game.Presentation.ResourceIcons;

/// <summary>The pictures at the top of the three level-up panels.</summary>
public sealed class CharacterPortraitsConfig : AbstractConfig
{
    public CharacterPortrait Warehouse { get; } = new("portraits/warehouse", "portraits/warehouse-background");

    public CharacterPortrait Workstation { get; } = new("portraits/workstation", "portraits/workstation-background");

    public CharacterPortrait Market { get; } = new("portraits/market", "portraits/market-background");
}

/// <summary>A character and the scene behind it.</summary>
public sealed record CharacterPortrait(Sprite Character, Sprite Background);
