/*
 * Checks the tables that decide what a prestige yields, what trophies cost and do, and how
 * salvaging scales. The base class calls Check, which runs three private methods and a few
 * single-table rules; a breach is added to the base's list and the remaining rules still run. The
 * methods pass nothing to one another, so their order affects just the order of the report.
 * CheckLevels combines trophy effects with the best factors of the skill tables, so an edit to a
 * skill can make a trophy level fail here.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Skills;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>A prestige pays for a trophy, and no trophy can make a price or a wait vanish.</summary>
internal sealed class PrestigeRules(GameTables tables) : TableRules
{
    // Level 0 is a trophy that is not owned; every trophy starts at level 1.
    private const int FirstLevel = 1;

    protected override void Check()
    {
        CheckGain();
        CheckTrophies();
        CheckLevels();
        // Span includes both ends, so with 20 trophies the table needs the 21 rows 0 to 20.
        RequireIds(tables.TrophyResearch, row => row.TrophiesAmount, Span(0, IdsOf<Trophy>().Count()), "trophy count");
        RequireAll(tables.TrophyResearch.Params, row => row.TrophiesResearchCost >= 0, "the cost must not be negative");
        RequireRun(tables.SalvagingFactors, row => row.AmountOfSalvaging, first: 1, leastLast: 1, "salvaging");
        RequireAll(tables.SalvagingFactors.Params, row => row.SalvagingFactor > 0, "SalvagingFactor must be above 0");
    }

    private void CheckGain()
    {
        // Sorted because RequireOrder compares neighbours: the goals must rise by level, whatever
        // order the rows stand in.
        var goals = tables.StretchGoals.Params.OrderBy(row => row.Level);
        RequireRun(tables.StretchGoals, row => row.Level, first: 1, leastLast: 1, "level");
        RequireOrder(goals, (before, row) => row.StretchGoal > before.StretchGoal, "StretchGoal must rise with the level");
        // The minimum serves as the base of a logarithm below, which is why it must be above 1. If
        // it is not, or if one of the four parameters is absent, the pattern fails and the rules
        // inside are passed over.
        if (Find("MinimumNetWorth") is { MiscPrestigeValue: > 1 and var minimum }
            && Find("PrestigeConvertionEndGrowthFactor") is { } growth
            && Find("PrestigeConvertionCurvature") is { } curvature
            && Find("PrestigeConvertionStarMultiplier") is { } stars)
        {
            // Takes the largest amount as the worst case. With a minimum of 1000 the logarithm is
            // 246 / 3 = 82, so a growth of 2 and a curvature of 3 give 2 * (82 + 3) = 170, well
            // under the limit.
            var exponent = growth.MiscPrestigeValue * (Math.Log(LargestAmount, minimum) + curvature.MiscPrestigeValue);
            Require(growth, exponent < 1000, "the gain would overflow at a high net worth");
            RequireAll(goals, row => row.StretchGoal > minimum, "StretchGoal must be above MinimumNetWorth");
            // Row 1 of the research table holds the price of the first trophy. Without that row
            // the price counts as 0, and the missing row is reported by the id rule in Check.
            Require(
                stars,
                stars.MiscPrestigeValue >= (tables.TrophyResearch.Find(1)?.TrophiesResearchCost ?? 0),
                "a tutorial expects the first prestige to pay for the first trophy");
        }
    }

    private MiscPrestigeParamsEntity.Param? Find(string name) => tables.PrestigeParams.Find(name);

    private void CheckTrophies()
    {
        RequireIds(tables.Trophies, row => row.Id, IdsOf<Trophy>(), "trophy", EnumRemedy<Trophy>());
        foreach (var row in tables.Trophies.Params)
        {
            Require(row, IsOne<TrophyRarity>(row.TrophyTier), "TrophyTier must be from 1 to 3");
            // Reads as "if this is the barrier trophy, it must be epic"; other trophies pass
            // through the first half.
            Require(
                row,
                (Trophy)row.Id != Trophy.BarrierReduction || (TrophyRarity)row.TrophyTier == TrophyRarity.Epic,
                "the shop offers the barrier trophy as an epic one");
            Require(row, row.WeightDrop > 0, "WeightDrop must be above 0");
            // The position in this array gives the factory number in the item's name: index 0 is
            // F1. Keep the columns in this order.
            foreach (var (index, item) in new[] { row.IapIdF1, row.IapIdF2, row.IapIdF3, row.IapIdF4, row.IapIdF5, row.IapIdF6 }.Index())
            {
                // Builds the item's enum name from the trophy's name and the factory number. Where
                // the enum has no such item, the column must hold 0, so adding an item to the enum
                // also demands its id here.
                var expected = Enum.TryParse<ItemId>($"Trophy{(Trophy)row.Id}F{index + 1}", out var sold) ? (int)sold : 0;
                Require(row, item == expected, $"IapIdF{index + 1} must be {expected}");
            }
        }
    }

    private void CheckLevels()
    {
        var trophyBoost = tables.BestFactorOf(SkillType.TrophyBoostSecondary);
        var barrierSkills = tables.BestFactorOf(SkillType.BarrierTimeReduction);
        // The cast cuts off a fraction, so a level of 1.5 counts as 1 here; the whole-number rule
        // below is what reports it.
        RequireRun(tables.TrophyLevels, row => (int)row.Level, first: 0, leastLast: FirstLevel, "level");
        foreach (var row in tables.TrophyLevels.Params)
        {
            float[] effects =
            [
                row.TrophyEffect1, row.TrophyEffect2, row.TrophyEffect3, row.TrophyEffect4, row.TrophyEffect5,
                row.TrophyEffect6, row.TrophyEffect7, row.TrophyEffect8, row.TrophyEffect9, row.TrophyEffect10,
            ];
            Require(row, double.IsInteger(row.Level), "Level must be a whole number");
            Require(row, row.Cost >= 0, "Cost must not be negative");
            Require(row, row.Level != 0 || (row.IncomeBoost == 1 && effects.All(effect => effect == 1)), "level 0 must have no effect");
            Require(row, row.Level == 0 || row.IncomeBoost > 1, "IncomeBoost must be above 1");
            // The f suffix matters: 1.2 as a float differs from 1.2 as a double, so comparing with
            // the double would reject the right value.
            Require(row, row.Level != 1 || row.TrophyEffect10 == 1.2f, "the barrier offer's text promises 1.2 for effect 10 at level 1");
            Require(row, effects.All(effect => effect >= 1), "effects must be 1 or more");
            // Skills multiply the part of the effect above 1. With a boost of 2, an effect of 1.4
            // takes off 0.4 * 2 = 0.8 of the price and passes, while 1.5 reaches 1 and is
            // reported.
            Require(
                row,
                (Math.Max(row.TrophyEffect7, row.TrophyEffect8) - 1) * trophyBoost < 1,
                "with all skills, effect 7 or 8 would take off the whole price");
            // Here the parts above 1 are added, not multiplied: effect 1.2 with a skill factor of
            // 1.5 gives 1.7 and passes, while 1.5 with 1.5 gives 2 and is reported.
            Require(row, row.TrophyEffect10 + barrierSkills - 1 < 2, "with all skills, effect 10 would take off the whole wait");
        }
    }
}
