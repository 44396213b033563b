/*
 * Answers questions about cost, production time, batch size and big upgrades from table rows found
 * by slot and level. The table is picked by the current factory on each call and nothing is kept
 * here, so callers should not mix answers taken before and after a change of factory.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.BigUpgrades;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Production.Workstations;

/// <summary>
/// Reads the workstation table of the open factory. The first slot's rows say which levels are big upgrades, for all slots.
/// </summary>
public sealed class WorkstationImporter(TablePair<WorkstationEntity> tables) : AbstractImporter, ICostListData, IBigUpgradeData
{
    private readonly TablePair<WorkstationEntity> _tables = tables.OrThrowIfNull("_entity");

    /// <summary>The search for the next big upgrade looks no higher.</summary>
    public const int MaxWorkstationLevel = 800;

    private const int FirstSlot = 1;

    private WorkstationEntity Levels => _tables.For(CurrentFactory);

    public double GetCost(int identifier, int level) => Levels[identifier, level].Cost;

    public bool HasLevel(int slot, int level) => Levels.Contains(slot, level);

    /// <summary>
    /// This is the number of rows, so it equals the highest level only while a slot's levels run
    /// from 1 without gaps.
    /// </summary>
    public int MaxLevel(int slot) => Levels[slot].Count;

    public double GetProductionTime(int slot, int level) => Levels[slot, level].ProductionTime;

    public double GetOutputBatchSize(int slot, int level) => Levels[slot, level].OutputBatchSize;

    /// <summary>
    /// A level without a row gives null, which is not equal to true, so it counts as no big
    /// upgrade.
    /// </summary>
    public bool IsBigUpgrade(int level) => FindBigUpgrade(level) == true;

    /// <summary>
    /// Candidate 801 gets null without a look at the table, the same answer as for a level that has
    /// no row.
    /// </summary>
    public int NextBigUpgrade(int level) => BigUpgradeSearch.Next(
        candidate => candidate <= MaxWorkstationLevel ? FindBigUpgrade(candidate) : null, level);

    public int LastBigUpgrade(int level) => BigUpgradeSearch.Last(FindBigUpgrade, level);

    public BigUpgradeType GetRewardText(int level) => (BigUpgradeType)Levels[FirstSlot, level].RewardText;

    /// <summary>
    /// Has three answers: true or false from the row, and null where the first slot has no such
    /// level.
    /// </summary>
    private bool? FindBigUpgrade(int level) => Levels.Find(FirstSlot, level)?.BigUpdate;
}
