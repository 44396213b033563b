using Tarnel.Game.Production.Levels;

namespace Tarnel.Game.Production.BigUpgrades;

/// <summary>Where a level lies between the big upgrades of its table.</summary>
public sealed class BigUpgradeModel(IBigUpgradeData data) : AbstractModel
{
    public int GetPreviousBigUpgradeLevelFromLevel(int level) => data.LastBigUpgrade(level);

    public int GetNextBigUpgradeLevelFromLevel(int level) => data.NextBigUpgrade(level);

    public string GetNextBigUpgradeReward(int bigUpgradeLevel) => LocalizationService.BigUpgrade(data.GetRewardText(bigUpgradeLevel));
}
