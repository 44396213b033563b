namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>The stored form of <see cref="BalancingChangeFixSavegame"/>.</summary>
public sealed class BalancingChangeFixSavegameData
{
    public bool BalancingChangeFixApplied { get; set; }
}
