namespace Tarnel.Game.Production.Levels;

/// <summary>Makes every level a big upgrade of one type.</summary>
public sealed class DefaultBigUpgradeData(BigUpgradeType type) : IBigUpgradeData
{
    public bool IsBigUpgrade(int level) => true;

    public int NextBigUpgrade(int level) => level;

    public int LastBigUpgrade(int level) => level;

    public BigUpgradeType GetRewardText(int level) => type;
}
