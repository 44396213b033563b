namespace Tarnel.Game.Economy.Boosts;

/// <summary>The consumable boosts, named by factor and duration.</summary>
public enum ConsumableBoostType
{
    None = -1,
    Factor_2x_600s = 0,
    Factor_2x_3600s = 1,
    Factor_5x_600s = 2,
    Factor_5x_3600s = 3,
    Factor_10x_600s = 4,
    Factor_10x_3600s = 5,
}
