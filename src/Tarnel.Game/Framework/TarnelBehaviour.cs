namespace Tarnel.Game.Framework;

/// <summary>Base of the game's own behaviours.</summary>
public abstract class TarnelBehaviour : Behaviour;
