namespace Tarnel.Game.Presentation.FactoryVisuals;

/// <summary>
/// Marks where a plate painted into a building's picture lies, such as the warehouse's sign board, behind the words written on it:
/// the player reads the plate with its words, so a tutorial's arrow keeps off it as it does off words.
/// </summary>
public sealed class PaintedPlate : Behaviour;
