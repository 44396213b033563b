namespace Tarnel.Game.EventFactories;

/// <summary>The badge that a player has earned in an event.</summary>
public enum EventBadgeTier
{
    None = 0,
    Participation = 1,
    Bronze = 2,
    Silver = 3,
    Gold = 4,
    Elite = 5,
}
