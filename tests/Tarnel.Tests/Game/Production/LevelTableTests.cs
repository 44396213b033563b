/*
 * Checks the lookups over level tables, using rows built in memory whose numbers reveal their slot
 * and level. Slot makes the rows of one slot and Importer wraps them for the workstation lookups,
 * while the warehouse test builds two tables of its own and switches between them by factory.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Warehouses;
using Tarnel.Game.Production.Workstations;

namespace Tarnel.Tests.Game.Production;

public sealed class LevelTableTests
{
    [Fact]
    public void Every_slot_takes_its_costs_from_its_own_rows_and_its_big_upgrades_from_the_first_slot()
    {
        var importer = Importer(
            [.. Slot(1, levels: 900, isBig: level => level is 10 or 800 or 850), .. Slot(3, levels: 900, isBig: level => level == 20)]);

        // Slot 3 at level 3 costs 3 * 1000 + 3 = 3003 and yields 30 + 0.03, so a value from slot 1
        // would show. Level 20 is big in slot 3 alone and therefore does not count.
        Assert.Equal((3003, 30.03, 3), (importer.GetCost(3, 3), importer.GetOutputBatchSize(3, 3), importer.GetProductionTime(3, 3)));
        Assert.Equal((true, false), (importer.IsBigUpgrade(10), importer.IsBigUpgrade(20)));
        // The forward search ends at level 800, so even 849 does not find the big upgrade at 850.
        // The backward search has no such limit, and falls back to level 1.
        Assert.Equal(
            [10, 800, IBigUpgradeData.None, IBigUpgradeData.None, IBigUpgradeData.None],
            new[] { 1, 10, 800, 801, 849 }.Select(importer.NextBigUpgrade));
        Assert.Equal([1, 1, 10, 850], new[] { 0, 9, 799, 900 }.Select(importer.LastBigUpgrade));
    }

    [Fact]
    public void A_level_that_a_slot_holds_twice_is_refused_by_its_slot_and_level()
    {
        var error = Assert.Throws<ContentException>(() => Importer([.. Slot(2, levels: 3, isBig: _ => false), .. Slot(2, 1, _ => false)]));

        Assert.StartsWith("Tier 2 contains duplicate level: 1", error.Problem);
    }

    [Fact]
    public void The_warehouse_finds_the_levels_that_change_its_crew_and_its_big_upgrades_up_to_level_2400()
    {
        int[] crews = [1, 1, 2, 2, 2, 3];
        var rows = Enumerable.Range(1, 2500).Select(level => new BuildingLevelRow(
            level, level, crews[Math.Min(level, crews.Length) - 1] + (level > 6 ? level : 0), 1, 1, 1, level is 5 or 2450, 2));
        var warehouse = new WarehouseImporter(
            new TablePair<WarehouseEntity>(new WarehouseEntity([.. rows.Take(6)]), new WarehouseEntity([.. rows])), new MiscEntity([]));

        Assert.Equal((3, 2, 1), (warehouse.NextLevelWhichAddsTransporter(1), warehouse.PreviousLevelWhichAddsTransporter(4),
            warehouse.NextTransporterIncrease(4)));
        // The first table ends at level 6, so the answer is one past its last row, with no
        // increase.
        Assert.Equal((7, 0), (warehouse.NextLevelWhichAddsTransporter(6), warehouse.NextTransporterIncrease(6)));
        Assert.Equal((5, IBigUpgradeData.None, 1), (warehouse.NextBigUpgrade(1), warehouse.NextBigUpgrade(5), warehouse.LastBigUpgrade(0)));

        // The event factory reads the second table. Its big upgrade at 2450 lies beyond the
        // forward limit of 2400, but looking back from 2500 finds it.
        warehouse.SetCurrentFactory(Factory.FoodEventFactory);
        Assert.Equal((IBigUpgradeData.None, IBigUpgradeData.None, 2450), (warehouse.NextBigUpgrade(5), warehouse.NextBigUpgrade(2400),
            warehouse.LastBigUpgrade(2500)));
    }

    private static WorkstationImporter Importer(WorkstationEntity.Param[] rows)
    {
        var table = new WorkstationEntity(rows);
        return new WorkstationImporter(new TablePair<WorkstationEntity>(table, table));
    }

    private static IEnumerable<WorkstationEntity.Param> Slot(int slot, int levels, Func<int, bool> isBig) =>
        Enumerable.Range(1, levels).Select(level => new WorkstationEntity.Param(
            slot, level, (slot * 1000) + level, (slot * 10) + (level / 100.0), level, isBig(level), 2));
}
