using Tarnel.Game.Savegame.Records.Economy;

namespace Tarnel.Game.Savegame.BalancingFixes;

/// <summary>Whether a factory's workstations have been laid out for the changed recipes.</summary>
public sealed class BalancingChangeFixModel(BalancingChangeFixSavegame savegame) : AbstractModel
{
    public bool BalancingChangeFixApplied => savegame.BalancingChangeFixApplied.Value;

    public void UpdateBalancingChangeFixAppliedValue(bool isApplied) => savegame.BalancingChangeFixApplied.Value = isApplied;
}
