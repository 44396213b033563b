namespace Tarnel.Game.Presentation.WorldMap;

/// <summary>What the map does as it opens.</summary>
public enum MapAction
{
    None,
    OpenTooltip,
    FocusFactory,
}
