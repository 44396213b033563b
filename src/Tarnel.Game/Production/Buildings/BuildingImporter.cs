/*
 * Answers questions about a building's levels by looking up rows in a table that the subclass
 * supplies through Levels. Plain getters read the row of the given level. The searches for big
 * upgrades and crew sizes walk from row to row instead, and rely on Find giving null where the
 * table has no row, which is how they notice its edge.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.BigUpgrades;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Production.Buildings;

/// <summary>Reads the level table of the warehouse or of the market: prices, big upgrades, transporters and the manager.</summary>
public abstract class BuildingImporter : AbstractImporter,
    ICostData, IEntryCheckData, IBigUpgradeData, IManagerData, ITransporterData, ITransporterSpawnerData
{
    /// <summary>The search for the next big upgrade looks no higher.</summary>
    public const int MaxBuildingLevel = 2400;

    /// <summary>
    /// This equals the highest level as long as the rows run from 1 without gaps.
    /// </summary>
    public int MaxEntry => Levels.Count;

    protected abstract KeyedTable<int, BuildingLevelRow> Levels { get; }

    public abstract double GetManagerCost();

    public double GetCost(int identifier) => Levels[identifier].Cost;

    public bool HasEntry(int identifier) => Levels.Contains(identifier);

    public bool IsBigUpgrade(int level) => Levels[level].IsBigUpgrade;

    /// <summary>
    /// Starts above the given level and gives IBigUpgradeData.None once it meets a missing row or
    /// passes MaxBuildingLevel, even if the table goes on.
    /// </summary>
    public int NextBigUpgrade(int level) => BigUpgradeSearch.Next(
        candidate => candidate <= MaxBuildingLevel ? FindBigUpgrade(candidate) : null, level);

    /// <summary>
    /// Counts the given level itself, and ends at 1 even when level 1 is no big upgrade.
    /// </summary>
    public int LastBigUpgrade(int level) => BigUpgradeSearch.Last(FindBigUpgrade, level);

    public BigUpgradeType GetRewardText(int level) => (BigUpgradeType)Levels[level].RewardText;

    public double GetCapacity(int level) => Levels[level].TransporterCapacity;

    public double GetMovingSpeed(int level) => Levels[level].TransporterMovingSpeed;

    public double GetLoadingSpeed(int level) => Levels[level].TransporterLoadingSpeed;

    public int GetNumberOfTransporters(int level) => Levels[level].NumberOfTransporters;

    public int PreviousLevelWhichAddsTransporter(int level) => FindOtherCrewSize(level, -1);

    public int NextLevelWhichAddsTransporter(int level) => FindOtherCrewSize(level, 1);

    /// <summary>
    /// The level found may lie past the last row; then no more transporters are to come and the
    /// increase is 0.
    /// </summary>
    public int NextTransporterIncrease(int level) =>
        Levels.Find(NextLevelWhichAddsTransporter(level)) is { } row ? row.NumberOfTransporters - GetNumberOfTransporters(level) : 0;

    private bool? FindBigUpgrade(int level) => Levels.Find(level)?.IsBigUpgrade;

    /// <summary>
    /// Walks up (step 1) or down (step -1) to the nearest level with another crew size. With 2
    /// transporters on levels 1 to 9 and 3 on level 10, level 5 gives 10 upwards and 0 downwards, a
    /// level without a row.
    /// </summary>
    private int FindOtherCrewSize(int level, int step)
    {
        var crew = GetNumberOfTransporters(level);
        var other = level + step;
        // A missing row yields null, which never equals the crew, so the walk also stops at either
        // end of the table.
        while (Levels.Find(other)?.NumberOfTransporters == crew)
        {
            other += step;
        }

        return other;
    }
}
