namespace Tarnel.Game.Savegame.BalancingFixes;

/// <summary>The gift for players whose savegame was rebalanced.</summary>
public sealed class WorkstationRebalanceConfig : AbstractConfig
{
    /// <summary>In super cash.</summary>
    public double RewardAmount { get; init; } = 200;
}
