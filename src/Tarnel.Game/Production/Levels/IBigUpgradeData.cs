namespace Tarnel.Game.Production.Levels;

/// <summary>Which levels of a table are big upgrades, and what they bring.</summary>
public interface IBigUpgradeData
{
    /// <summary>What <see cref="NextBigUpgrade"/> answers above the last big upgrade.</summary>
    const int None = -1;

    bool IsBigUpgrade(int level);

    /// <summary>The lowest big upgrade above <paramref name="level"/>, or <see cref="None"/>.</summary>
    int NextBigUpgrade(int level);

    /// <summary>The highest big upgrade at or below <paramref name="level"/>, or 1.</summary>
    int LastBigUpgrade(int level);

    BigUpgradeType GetRewardText(int level);
}
