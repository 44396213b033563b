namespace Tarnel.Game.Presentation.FactoryVisuals;

/// <summary>
/// Marks the picture of a building of the yard, whose roof carries its badge, such as the market's coin: at the top of the factory's
/// scroll the roof shows whole under the top bar.
/// </summary>
public sealed class BuildingRoof : Behaviour;
