/*
 * Checks the super workers and the two tables that their card levels draw on. The expected rarity
 * and ability come from the enum name of the worker, so the name is the source and the row must
 * follow it. The power and card cost tables are then checked on their own, with no reference to
 * particular workers.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.SuperWorkers;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>The super workers match their names, and their levels can be read and paid for.</summary>
internal sealed class SuperWorkerRules(GameTables tables) : TableRules
{
    protected override void Check()
    {
        RequireIds(tables.SuperWorkers, row => row.Id, IdsOf<SuperWorker>(), "super worker", EnumRemedy<SuperWorker>());
        foreach (var row in tables.SuperWorkers.Params)
        {
            // The order of the arms matters: the two epic workers are named outright, then "_R_"
            // in the name means rare, and whatever is left counts as common. A new epic worker
            // needs its own arm, or its row would be held to a lower rarity and no ability.
            var (rarity, ability) = (SuperWorker)row.Id switch
            {
                SuperWorker.F0_E_Thor => (SuperWorkerRarity.Epic, SuperWorkerAbility.BeamToMarket),
                SuperWorker.F0_E_SpeedsterGirl => (SuperWorkerRarity.Epic, SuperWorkerAbility.WorkstationSpeedBell),
                var worker when $"{worker}".Contains("_R_") => (SuperWorkerRarity.Rare, SuperWorkerAbility.NoAbility),
                _ => (SuperWorkerRarity.Common, SuperWorkerAbility.NoAbility),
            };
            Require(row, row.RarityType == (int)rarity, $"RarityType must be {(int)rarity}");
            Require(row, row.AbilityType == (int)ability, $"AbilityType must be {(int)ability}");
            // Epic workers are exempt from naming a resource. For the others a recipe id can stand
            // for the resource, because RecipeRules requires a recipe's output to have the
            // recipe's own id.
            Require(
                row,
                rarity == SuperWorkerRarity.Epic || tables.Recipes.Contains(row.AssociatedResource),
                "no recipe makes the resource");
        }

        // Even an empty table is held to levels 0 and 1, which the comparison of those two levels
        // below needs.
        RequireRun(tables.PowerBoosts, row => row.CardLevel, first: 0, leastLast: 1, "level");
        RequireAll(
            tables.PowerBoosts.Params,
            row => row is { CommonPowerBoost: >= 1, RarePowerBoost: >= 1, EpicPowerBoost: >= 1 },
            "factors must be 1 or more");
        // The filter leaves levels 0 and 1, so this order rule makes a single comparison, of all
        // three factors at once. Raising a factor at level 1 means raising it at level 0 as well.
        RequireOrder(
            tables.PowerBoosts.Params.Where(row => row.CardLevel <= 1),
            (before, row) => (before.CommonPowerBoost, before.RarePowerBoost, before.EpicPowerBoost)
                == (row.CommonPowerBoost, row.RarePowerBoost, row.EpicPowerBoost),
            "levels 0 and 1 must be equal: a locked worker is labelled level 1 and shows level 0");

        // Workers stop one level short of the last row, and the tutorial raises one to level 2.
        RequireRun(tables.CardLevels, row => row.CardLevel, first: 0, leastLast: 3, "level");
        // Covers level 0 as well, so no row may have a cost of 0 in any of the three columns.
        RequireAll(
            tables.CardLevels.Params,
            row => row is { CommonCardLevelCost: >= 1, RareCardLevelCost: >= 1, EpicCardLevelCost: >= 1 },
            "a level must cost at least 1 card");
    }
}
