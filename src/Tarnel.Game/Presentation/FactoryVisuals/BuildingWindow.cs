namespace Tarnel.Game.Presentation.FactoryVisuals;

/// <summary>
/// Marks a part of a building's picture that the player looks at, such as the market's shop window with its goods or the warehouse's
/// windows: a tutorial's arrow and the market's sales leave it in view.
/// </summary>
public sealed class BuildingWindow : Behaviour;
