/*
 * Checks the rewards of the daily calendar, event objectives and event shop. The three tables name
 * their columns differently, so Check unpacks each row and hands the values to CheckReward, which
 * decides whether the reward exists and its amount is valid. Daily rows then get further limits
 * from what the calendar can display.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Rewards;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>Every reward can be granted, and the daily ones can also be shown.</summary>
internal sealed class RewardRules(GameTables tables) : TableRules
{
    /// <summary>Each unit of a daily currency reward flies across the screen as a particle.</summary>
    private const int MostParticles = 99;

    protected override void Check()
    {
        // Days count from 0, so seven rows must have the ids 0 to 6.
        RequireRun(tables.DailyRewards, row => row.Id, first: 0, leastLast: 1, "day");
        foreach (var row in tables.DailyRewards.Params)
        {
            var type = (RewardProcessorType)row.Type;
            CheckReward(row, type, row.SubType, row.Amount);
            // Bounds the type from above; a number that is no reward type at all is left to
            // CheckReward.
            Require(row, type <= RewardProcessorType.Boost, "the calendar shows only types 0 to 3");
            Require(row, row.Amount <= MostParticles, $"Amount must be at most {MostParticles}");
            // CheckReward ignores the sub-type of super cash, so this rule is what ties it to a
            // bundle, and for daily rows alone.
            Require(row, type != RewardProcessorType.SuperCash || IsOne<BundleId>(row.SubType), "SubType must name a bundle, for its icon");
        }

        foreach (var row in tables.EventObjectiveRewards.Params)
        {
            CheckReward(row, (RewardProcessorType)row.RewardType, row.RewardSubType, row.Amount);
        }

        foreach (var row in tables.EventShopRewards.Params)
        {
            CheckReward(row, (RewardProcessorType)row.RewardType, row.RewardSubType, row.Amount);
        }
    }

    /// <summary>
    /// Takes the common row type so that rows of different tables can share it; the row serves just
    /// to locate a problem.
    /// </summary>
    private void CheckReward(TableRow row, RewardProcessorType type, int subType, double amount)
    {
        // Casting a number to an enum does not check it, so the type is tested here. Chests and
        // boosts look up the sub-type in an enum and skills in their table; for other types the
        // sub-type is not examined.
        var exists = type switch
        {
            RewardProcessorType.Chest => IsOne<ChestType>(subType),
            RewardProcessorType.Boost => IsOne<ConsumableBoostType>(subType),
            RewardProcessorType.Skill => tables.Skills.Contains(subType),
            _ => Enum.IsDefined(type),
        };
        Require(row, exists, $"there is no reward of type {(int)type} and sub-type {subType}");
        Require(row, amount >= 1, "Amount must be 1 or more");
        Require(row, type != RewardProcessorType.Chest || amount == 1, "a reward grants one chest, whatever its Amount");
    }
}
