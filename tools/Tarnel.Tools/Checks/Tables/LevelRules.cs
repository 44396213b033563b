/*
 * Checks the slot, workstation, warehouse and market tables of the general and the event factory,
 * then the research grades of each recipe. Many rules look only at the last row or at neighbouring
 * rows, because the rows come from curves: the end shows whether the expansion reached its full
 * length, and the neighbours show whether it keeps rising. The amount limits are tested on each
 * row. Warehouses and markets share CheckBuilding, so a rule added there applies to both.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>The slots and the rows expanded from the level and research curves.</summary>
internal sealed class LevelRules(GameTables tables) : TableRules
{
    private const string AmountRule = "the curve must keep every price and amount below 1e246";
    private const string LastLevelRule = "the last level must be a big upgrade";

    protected override void Check()
    {
        foreach (var factory in new[] { Factory.GeneralFactory, Factory.FoodEventFactory })
        {
            CheckSlots(tables.Slots.For(factory));
            CheckWorkstations(tables.Workstations.For(factory));
            CheckBuilding(tables.Warehouses.For(factory).Params);
            CheckBuilding(tables.Markets.For(factory).Params);
        }

        CheckResearch();
    }

    private void CheckSlots(SlotEntity slots)
    {
        RequireIds(slots, row => row.Number, Span(1, FrozenIds.Slots), "slot", FrozenRemedy);
        RequireAll(slots.Params, row => row is { Cost: >= 0 and < LargestAmount, ManagerCost: >= 0 }, "prices must be from 0 to 1e246");
        // Sorted by number first, so the order in the table does not matter. Two slots at the same
        // price fail.
        RequireOrder(slots.Params.OrderBy(row => row.Number), (before, row) => row.Cost > before.Cost, "Cost must rise with the slot");
    }

    private void CheckWorkstations(WorkstationEntity table)
    {
        // The table must have at least one row. The last one has to be level 800 of slot 30, so a
        // table that stops early or runs on is reported here.
        var last = table.Params[^1];
        Require(
            last,
            last is { Slot: FrozenIds.Slots, Level: FrozenIds.WorkstationLevels },
            $"there must be {FrozenIds.Slots} slots of {FrozenIds.WorkstationLevels} levels");
        Require(last, last.BigUpdate, LastLevelRule);
        // Only the last row is held to the shortest cycle; the rows before it are not tested for
        // it.
        Require(last, last.ProductionTime >= 0.4, "ProductionTime must be at least 0.4 s, the shortest cycle");
        RequireAll(table.Params, row => row is { Cost: < LargestAmount, OutputBatchSize: < LargestAmount }, AmountRule);
        // Only the rows under key 1 are compared, and a batch equal to the one before already
        // fails.
        RequireOrder(table[1], (before, row) => row.OutputBatchSize > before.OutputBatchSize, "the batch must grow with every level");
    }

    /// <summary>
    /// Needs at least one level, since the last one is read straight away and carries the report on
    /// the count.
    /// </summary>
    private void CheckBuilding(IReadOnlyList<BuildingLevelRow> levels)
    {
        Require(levels[^1], levels.Count == FrozenIds.BuildingLevels, $"there must be {FrozenIds.BuildingLevels} levels");
        Require(levels[^1], levels[^1].IsBigUpgrade, LastLevelRule);
        RequireAll(levels, row => row is { Cost: < LargestAmount, TransporterCapacity: < LargestAmount }, AmountRule);
        // Equal values pass, so a level may leave a transporter as it was. The three values are
        // compared separately: more capacity does not make up for a slower speed.
        RequireOrder(
            levels,
            (before, row) => row.TransporterCapacity >= before.TransporterCapacity
                && row.TransporterLoadingSpeed >= before.TransporterLoadingSpeed
                && row.TransporterMovingSpeed >= before.TransporterMovingSpeed,
            "no level may leave a transporter smaller or slower than the level before");
    }

    private void CheckResearch()
    {
        // The place in the list is the grade less 1, so grade 3 must have 1.8. The comparison
        // below is exact, with no tolerance for rounding.
        float[] promised = [1, 1.3f, 1.8f, 2.5f];
        Require(tables.Research.Header, tables.Research.Count > 0, "there must be research grades");
        foreach (var grades in tables.Research.Groups.Select(recipe => tables.Research[recipe]))
        {
            RequireIds(tables.Research.Header, grades, row => row.RecipeUpgradeLevel, Span(1, (int)RecipeUpgradeLevel.Ruby), "grade");
            // Grade 1 is left out, so its time and cost are free of this rule.
            RequireAll(
                grades.Where(row => row.RecipeUpgradeLevel > 1),
                row => row is { RecipeResearchTime: > 0, RecipeCost: >= 0 and < LargestAmount },
                "a grade must take time and cost from 0 to 1e246");
            // The filter also keeps the index inside the list when a grade is out of range. Grades
            // 5 and 6 have no promised number and need only rise above the grade before.
            RequireAll(
                grades.Where(row => row.RecipeUpgradeLevel is >= 1 and <= 4),
                row => row.ProductionMultiplier == promised[row.RecipeUpgradeLevel - 1],
                "the shop's texts promise the multipliers 1, 1.3, 1.8 and 2.5 for grades 1 to 4");
            RequireOrder(grades, (before, row) => row.ProductionMultiplier > before.ProductionMultiplier, "the multiplier must rise");
        }
    }
}
