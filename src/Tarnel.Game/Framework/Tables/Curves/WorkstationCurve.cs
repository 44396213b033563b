/*
 * Builds a level list once and then scales it for each slot. Price and batch size vary by level
 * and slot, while production time is the same throughout. All rows point to the Levels parameter
 * as their source.
 */
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Levels;

namespace Tarnel.Game.Framework.Tables.Curves;

/// <summary>Expands the workstation parameters into a row for every level of every slot.</summary>
internal static class WorkstationCurve
{
    public static WorkstationEntity Expand(CurveSheet sheet)
    {
        var cost = sheet.Curve("Cost");
        var batch = sheet.Curve("Batch");
        var time = sheet.Positive("ProductionTime");
        var bigUpgrades = new BigUpgradeSchedule(sheet);
        var source = sheet.SourceOf("Levels");
        // Held as a list so that the curves are not worked out again for each slot.
        var levels = Enumerable.Range(1, sheet.Whole("Levels"))
            .Select(level => (level, cost.PriceOf(level), batch.At(level) * bigUpgrades.FactorAt(level), bigUpgrades.Includes(level)))
            .ToList();

        var rows = new List<WorkstationEntity.Param>();
        foreach (var slot in Enumerable.Range(1, sheet.Whole("Slots")))
        {
            // Slot 1 has the factor 1; with CostPerSlot 10, slot 3 costs 100 times as much.
            var costFactor = Math.Pow(sheet.Positive("CostPerSlot"), slot - 1);
            var batchFactor = Math.Pow(sheet.Positive("BatchPerSlot"), slot - 1);
            foreach (var (level, price, size, isBig) in levels)
            {
                var reward = isBig ? (int)BigUpgradeType.HugeProductionIncrase : BigUpgradeSchedule.NoReward;
                // Prices are rounded only here, after scaling, so the slot factor does not magnify
                // a rounding error.
                rows.Add(new(slot, level, Math.Round(price * costFactor), size * batchFactor, time, isBig, reward) { Source = source });
            }
        }

        return new WorkstationEntity(rows);
    }
}
