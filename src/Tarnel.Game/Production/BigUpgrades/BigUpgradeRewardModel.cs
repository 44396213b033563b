/*
 * Holds what BigUpgradeRewardController works out: the record level, which lives in the savegame,
 * and the pending reward, which is not saved and stays 0 until the controller first counts it.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Production.BigUpgrades;

/// <summary>The highest level ever reached, and the super cash that the next press of the upgrade button would pay.</summary>
public sealed class BigUpgradeRewardModel : AbstractModel
{
    private readonly LevelSavegame _maxReachedLevel;
    private readonly ReactiveProperty<double> _reward;

    public BigUpgradeRewardModel(Factory factory, IBigUpgradeRewardData data, LevelSavegame maxReachedLevel)
    {
        _maxReachedLevel = maxReachedLevel;
        _reward = new ReactiveProperty<double>(0).AddTo(Disposer);
        SuperCashRewardPerBigUpgrade = data.GetSuperCashRewardFor(factory);
        // Mirrors the savegame, so a record written by UpdateMaxReachedLevel comes back to the
        // subscribers through here.
        MaxReachedLevel = maxReachedLevel.Level.ToReadOnlyReactiveProperty().AddTo(Disposer);
        SuperCashRewardWasClaimed = new ReactiveCommand<double>().AddTo(Disposer);
    }

    public double SuperCashRewardPerBigUpgrade { get; }

    public IReadOnlyReactiveProperty<double> BigUpgradeSuperCashReward => _reward;

    public IReadOnlyReactiveProperty<int> MaxReachedLevel { get; }

    public ReactiveCommand<double> SuperCashRewardWasClaimed { get; }

    /// <summary>
    /// Stores the level as given, even a lower one; the controller lets only higher levels through.
    /// </summary>
    public void UpdateMaxReachedLevel(int level) => _maxReachedLevel.Level.Value = level;

    public void UpdateBigUpgradeSuperCashReward(double reward) => _reward.Value = reward;
}
