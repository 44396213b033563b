/*
 * Checks the event's objectives, their requirements and rewards, and the event shop. Check first
 * compares the id sets of the three objective tables, so that the later steps can look rows up by
 * objective id. It then splits the objectives in two: those listed in Badges go to CheckBadge, and
 * the others count as milestones, which must ask for a workstation and pay tickets. CheckShop is
 * independent of the objectives and comes last.
 */
using Tarnel.Game.EventFactories;
using Tarnel.Game.EventFactories.Objectives;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Shop.Rewards;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>The event's badges mean what their texts say, and its objectives and shop can be shown and paid.</summary>
internal sealed class EventRules(GameTables tables) : TableRules
{
    /// <summary>
    /// Slot is compared only where the objective has a requirement row, so it is 0 for the badges
    /// that ask for something other than a workstation. Moving a badge to another objective id also
    /// changes which objectives count as milestones.
    /// </summary>
    private static readonly (EventBadgeTier Tier, int Id, RequirementType Requirement, int Slot)[] Badges =
    [
        (EventBadgeTier.Participation, 0, RequirementType.AllManagers, 0),
        (EventBadgeTier.Bronze, 3, RequirementType.WorkstationLevel, 15),
        (EventBadgeTier.Silver, 6, RequirementType.WorkstationLevel, 30),
        (EventBadgeTier.Gold, 10, RequirementType.MaxAll, 0),
        (EventBadgeTier.Elite, 11, RequirementType.Elite, 0),
    ];

    protected override void Check()
    {
        var objectives = tables.EventObjectives;
        var requirements = tables.EventObjectiveRequirements;
        // Objectives of this type, and no others, are expected to have a row in the requirements
        // table.
        var byLevel = objectives.Params.Where(row => row.RequirementType == (int)RequirementType.WorkstationLevel).Select(row => row.Id);
        RequireIds(objectives, row => row.Id, Span(0, FrozenIds.EventObjectives - 1), "objective", FrozenRemedy);
        RequireIds(tables.EventObjectiveRewards, row => row.EventObjectiveId, Span(0, FrozenIds.EventObjectives - 1), "objective");
        RequireIds(requirements, row => row.EventObjectiveId, byLevel, "workstation objective");
        RequireAll(
            requirements.Params,
            row => row is { RequiredWorkstation: >= 1 and <= FrozenIds.Slots, RequiredLevel: >= 0 and <= FrozenIds.WorkstationLevels },
            "no player can reach this workstation and level");

        foreach (var (tier, id, requirement, slot) in Badges)
        {
            CheckBadge(tier, id, requirement, slot);
        }

        foreach (var milestone in objectives.Params.Where(row => Badges.All(badge => badge.Id != row.Id)))
        {
            Require(
                milestone,
                milestone.RequirementType == (int)RequirementType.WorkstationLevel,
                "a milestone must ask for a workstation");
            Require(milestone, Badges.Any(badge => (int)badge.Tier == milestone.BadgeTier), "BadgeTier must be from 1 to 5");
            // The rule runs once for each reward, so a milestone with two rewards is reported at
            // both rows, while one without rewards gives nothing to test here and is left to the
            // id check on the rewards table above.
            var rewards = RewardsOf(milestone.Id);
            RequireAll(
                rewards,
                row => rewards.Count == 1 && row.RewardType == (int)RewardProcessorType.EventTicket,
                "a milestone must pay event tickets and nothing else");
        }

        CheckShop();
    }

    /// <summary>
    /// An objective without rewards gets an empty list, so the callers can count and filter without
    /// looking up an absent id.
    /// </summary>
    private IReadOnlyList<EventObjectivesRewardsEntity.Param> RewardsOf(int objective) =>
        tables.EventObjectiveRewards.Contains(objective) ? tables.EventObjectiveRewards[objective] : [];

    private void CheckBadge(EventBadgeTier tier, int id, RequirementType requirement, int slot)
    {
        // Milestones share their tier with a badge, so the order of the rows matters: the badge's
        // own row must stand before the milestones of its tier. A tier with no row at all fails as
        // well, and is reported at the header.
        var first = tables.EventObjectives.Params.FirstOrDefault(row => row.BadgeTier == (int)tier);
        Require(
            first?.Source ?? tables.EventObjectives.Header,
            first?.Id == id && first.RequirementType == (int)requirement,
            $"the first row of tier {(int)tier} must be objective {id} with requirement {(int)requirement}");
        // RequiredLevel 0 is part of the rule: the badge asks for the workstation itself and for
        // no level of it.
        if (tables.EventObjectiveRequirements.Find(id) is { } needed)
        {
            Require(
                needed,
                needed.RequiredWorkstation == slot && needed.RequiredLevel == 0,
                $"the badge's text asks for workstation {slot}");
        }

        var rewards = RewardsOf(id);
        var types = rewards.Select(row => (RewardProcessorType)row.RewardType).ToList();
        // The rule is about the rewards together, so it is tested once and reported at the first
        // row. Super cash, a chest and a boost pass; super cash and two boost rows fail, since two
        // distinct types are fewer than three rows.
        RequireAll(
            rewards.Take(1),
            _ => types.Contains(RewardProcessorType.SuperCash)
                && types.Distinct().Count() == types.Count
                && types.All(type => type is RewardProcessorType.SuperCash or RewardProcessorType.Chest or RewardProcessorType.Boost),
            "a badge must pay super cash, with at most one chest and one kind of boost");
    }

    private void CheckShop()
    {
        var rewards = tables.EventShopRewards;
        RequireIds(rewards, row => row.InventoryId, tables.EventShopItems.Params.Select(row => row.Id), "shop item");
        RequireAll(tables.EventShopItems.Params, row => row.Cost > 0, "Cost must be above 0");
        // The sequence must match in full, so a fourth skill item or a missing one fails just as a
        // swapped pair does. Sorting by InventoryId makes the order of the rows in the table
        // irrelevant.
        var skills = rewards.Params.Where(row => row.RewardType == (int)RewardProcessorType.Skill).OrderBy(row => row.InventoryId);
        Require(
            rewards.Header,
            skills.Select(row => row.RewardSubType).SequenceEqual([9003, 9001, 9002]),
            "the skill items, by rising id, must grant 9003, 9001 and 9002");
        Require(
            rewards.Header,
            rewards.Params.Count(row => row.RewardType == (int)RewardProcessorType.Chest) == 1,
            "exactly one item must be a chest");
    }
}
