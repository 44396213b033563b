/*
 * Turns a chest type, a rarity and a position into rows of the chest tables. Dealing takes two
 * steps: a contents row gives the card counts of each rarity, then a position in that rarity's
 * order names the worker for each count. ContentsOf and OrderOf pick the table for this, together
 * with the name of the parameter that holds its length. No position is kept here:
 * ChestCardsDistributionModel saves them, checks them with the Has methods and moves them on.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.SuperWorkers.Chests;

/// <summary>Answers from the chest tables: prices and promises, and the fixed orders in which contents and workers are dealt.</summary>
public sealed class ChestImporter(GameTables tables) : AbstractImporter
{
    public double GetCost(ChestType type) => ChestOf(type).SuperCashCost;

    public int GetCardAmount(ChestType type) => ChestOf(type).CardAmount;

    public int GetGuaranteedRare(ChestType type) => ChestOf(type).GuaranteedRare;

    /// <summary>The most different workers that a chest of this type holds.</summary>
    public int GetUniqueAmount(ChestType type) => ChestOf(type).UniqueAmount;

    /// <summary>
    /// The length is a named parameter and not the table's row count: when rows are added the
    /// parameter must grow too, or dealing wraps to the first row before it reaches them.
    /// </summary>
    public int GetAmountOfSeeds(ChestType size) => tables.ChestParams.ValueOf(ContentsOf(size).Length);

    public int GetAmountOfSeeds(ChestType size, SuperWorkerRarity rarity) => tables.ChestParams.ValueOf(OrderOf(size, rarity).Length);

    /// <summary>Whether the table of chest contents has a row for this position.</summary>
    public bool HasContent(ChestType size, int position) => ContentsOf(size).Table.Contains(position);

    /// <summary>Whether the order of workers of a rarity has a row for this position.</summary>
    public bool HasWorkerSeed(ChestType size, SuperWorkerRarity rarity, int position) => OrderOf(size, rarity).Table.Contains(position);

    /// <summary>How many cards each worker of a rarity gets from the chest at a position.</summary>
    public IEnumerable<int> GetCardCounts(ChestType size, int position, SuperWorkerRarity rarity)
    {
        // The model falls back to position 1 without checking it, so row 1 has to exist in each
        // contents table.
        var row = ContentsOf(size).Table[position];
        var (columns, unique) = rarity switch
        {
            SuperWorkerRarity.Common => (new[] { row.Common1, row.Common2, row.Common3, row.Common4 }, row.UniqueCommons),
            SuperWorkerRarity.Rare => (new[] { row.Rare1, row.Rare2, row.Rare3 }, row.UniqueRares),
            SuperWorkerRarity.Epic => (new[] { row.Epic }, row.UniqueEpics),
            _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
        };
        // The unique count tells how many columns are dealt, from the left: 2 rares give Rare1 and
        // Rare2, and 0 or less gives none. A count above the columns throws and names the first
        // one missing, so 5 commons report column 5.
        return unique <= columns.Length
            ? columns[..Math.Max(0, unique)]
            : throw new InvalidOperationException($"{MissingColumn(size, rarity)} {columns.Length + 1}");
    }

    /// <summary>
    /// The cast checks nothing, so the worker ids in the order tables must match the numbers of
    /// SuperWorker.
    /// </summary>
    public SuperWorker GetWorkerFromSeed(ChestType size, SuperWorkerRarity rarity, int position) =>
        (SuperWorker)OrderOf(size, rarity).Table[position].WorkerId;

    /// <summary>
    /// The enum's number is the key of the chest table, so renumbering ChestType would find another
    /// row or none. SmallFree, for one, is looked up as 900.
    /// </summary>
    private ChestEntity.Param ChestOf(ChestType type) =>
        tables.Chests.Find((int)type) ?? throw new InvalidOperationException($"chestType not found {(int)type}");

    private static string MissingColumn(ChestType size, SuperWorkerRarity rarity) => (rarity, size) switch
    {
        (SuperWorkerRarity.Common, ChestType.Small) => "commond id from small chest not found",
        (SuperWorkerRarity.Common, ChestType.Medium) => "common id from medium chest not found",
        (SuperWorkerRarity.Common, _) => "common id from large chest not found",
        (SuperWorkerRarity.Rare, ChestType.Small) => "rare id from small chest not found",
        (SuperWorkerRarity.Rare, ChestType.Medium) => "rare id from medium chest not found",
        (SuperWorkerRarity.Rare, _) => "rare id from large chest not found",
        (_, ChestType.Small) => "epic id from small chest not found",
        (_, ChestType.Medium) => "epic id from medium chest not found",
        _ => "epic id from large chest not found",
    };

    /// <summary>
    /// Only the three sizes have contents. Thunder and SmallFree would throw here, which is why
    /// ChestCardsDistributionController draws them as Large and Small.
    /// </summary>
    private (KeyedTable<int, ChestContentRow> Table, string Length) ContentsOf(ChestType size) => size switch
    {
        ChestType.Small => (tables.SmallChestContents, "SmallChestSeedAmount"),
        ChestType.Medium => (tables.MediumChestContents, "MediumChestSeedAmount"),
        ChestType.Large => (tables.LargeChestContents, "LargeChestSeedAmount"),
        _ => throw new ArgumentOutOfRangeException("chestType", size, $"chestType not found {(int)size}"),
    };

    /// <summary>
    /// Epics share one table and one length across the sizes, while the model still saves a
    /// separate epic position for each size. For commons and rares, a size other than Small or
    /// Medium falls to the large chest's order.
    /// </summary>
    private (KeyedTable<int, WorkerOrderRow> Table, string Length) OrderOf(ChestType size, SuperWorkerRarity rarity) =>
        (rarity, size) switch
        {
            (SuperWorkerRarity.Common, ChestType.Small) => (tables.SmallChestCommons, "CommonWorkerSeedAmountSmallChest"),
            (SuperWorkerRarity.Common, ChestType.Medium) => (tables.MediumChestCommons, "CommonWorkerSeedAmountMediumChest"),
            (SuperWorkerRarity.Common, _) => (tables.LargeChestCommons, "CommonWorkerSeedAmount"),
            (SuperWorkerRarity.Rare, ChestType.Small) => (tables.SmallChestRares, "RareWorkerSeedAmountSmallChest"),
            (SuperWorkerRarity.Rare, ChestType.Medium) => (tables.MediumChestRares, "RareWorkerSeedAmountMediumChest"),
            (SuperWorkerRarity.Rare, _) => (tables.LargeChestRares, "RareWorkerSeedAmount"),
            (SuperWorkerRarity.Epic, _) => (tables.ChestEpics, "EpicWorkerSeedAmount"),
            _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
        };
}
