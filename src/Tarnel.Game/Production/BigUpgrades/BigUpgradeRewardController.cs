/*
 * Keeps the reward in BigUpgradeRewardModel up to date as the level, the chosen number of levels
 * or the highest level changes, and pays it on ClaimReward. ClaimReward has to come before the
 * level rises, because the rise recounts the reward for the purchase after it.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Production.Levels;

namespace Tarnel.Game.Production.BigUpgrades;

/// <summary>Pays super cash for each big upgrade, the first time that it is reached.</summary>
public sealed class BigUpgradeRewardController : AbstractController
{
    private readonly BigUpgradeRewardModel _model;
    private readonly LevelModel _level;
    private readonly MultiLevelUpModel _multiLevelUp;
    private readonly SuperCashController _superCash;

    public BigUpgradeRewardController(
        BigUpgradeRewardModel model,
        LevelModel level,
        MultiLevelUpModel multiLevelUp,
        SuperCashController superCash)
    {
        _model = model;
        _level = level;
        _multiLevelUp = multiLevelUp;
        _superCash = superCash;
        // Skips the level present at the start and lets only new records through. It is subscribed
        // before the recount below, so the record is raised first and a level just passed isn't
        // counted again.
        level.Level.Skip(1).Where(reached => reached > model.MaxReachedLevel.Value).Subscribe(model.UpdateMaxReachedLevel).AddTo(Disposer);
        Observable.Merge(multiLevelUp.LevelsToLevelup, level.Level, model.MaxReachedLevel)
            .Subscribe(_ => UpdateBigUpgradeSuperCashReward())
            .AddTo(Disposer);
    }

    /// <summary>Pays for the big upgrades that the level-up about to be bought will reach.</summary>
    public void ClaimReward()
    {
        var reward = _model.BigUpgradeSuperCashReward.Value;
        _superCash.Earn(reward);
        _model.SuperCashRewardWasClaimed.Execute(reward);
    }

    private void UpdateBigUpgradeSuperCashReward()
    {
        var target = _level.Level.Value + _multiLevelUp.LevelsToLevelup.Value;
        var reached = _model.MaxReachedLevel.Value;
        // Counts only levels above the record. With a record of 20, level 20 and 10 levels to buy,
        // it checks 21 to 30; big upgrades at 25 and 30 give 2. From level 5 the target is 15, and
        // nothing is paid. TakeWhile stops at the end of the table.
        var bigUpgrades =
            Enumerable.Range(reached + 1, Math.Max(0, target - reached)).TakeWhile(_level.HasLevel).Count(_level.IsLevelBigUpgrade);
        _model.UpdateBigUpgradeSuperCashReward(bigUpgrades * _model.SuperCashRewardPerBigUpgrade);
    }
}
