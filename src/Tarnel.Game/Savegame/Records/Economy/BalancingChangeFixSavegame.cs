namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>Whether the one-time balancing fix has been applied to a factory.</summary>
public sealed class BalancingChangeFixSavegame(BalancingChangeFixSavegameData data)
{
    public ReactiveProperty<bool> BalancingChangeFixApplied { get; } =
        new(data.BalancingChangeFixApplied, value => data.BalancingChangeFixApplied = value);
}
