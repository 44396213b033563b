/*
 * Answers, for one fixed rarity, how many cards a level takes, by reading the cost column of that
 * rarity from the shared level table. IsBigUpgrade must be asked before the other big-upgrade
 * members, because it answers false and they throw.
 */
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.SuperWorkers.Cards;

/// <summary>What each level costs a worker of one rarity, in cards. No level is a big upgrade.</summary>
public sealed class CardsLevelData(CardLevelUpEntity levels, SuperWorkerRarity rarity) : ICostData, IEntryCheckData, IBigUpgradeData
{
    /// <summary>
    /// Counts the rows, so it equals the highest level only while the levels run from 1 without a
    /// gap.
    /// </summary>
    public int MaxEntry => levels.Count;

    public bool HasEntry(int identifier) => levels.Contains(identifier);

    /// <summary>
    /// An unknown rarity passes the constructor and throws only here, when the first price is
    /// asked.
    /// </summary>
    public double GetCost(int identifier) => rarity switch
    {
        SuperWorkerRarity.Common => levels[identifier].CommonCardLevelCost,
        SuperWorkerRarity.Rare => levels[identifier].RareCardLevelCost,
        SuperWorkerRarity.Epic => levels[identifier].EpicCardLevelCost,
        _ => throw new InvalidOperationException($"Unknown rarity {rarity}"),
    };

    public bool IsBigUpgrade(int level) => false;

    public int NextBigUpgrade(int level) => throw NoBigUpgrades();

    public int LastBigUpgrade(int level) => throw NoBigUpgrades();

    public BigUpgradeType GetRewardText(int level) => throw NoBigUpgrades();

    private static NotImplementedException NoBigUpgrades() => new("Super workers have no big upgrades.");
}
