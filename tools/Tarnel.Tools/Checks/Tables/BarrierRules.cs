/*
 * Holds the barrier table and the quests behind it to what a player can have reached when standing
 * before each barrier. Check looks at the barriers first, then hands each playable factory to
 * CheckQuests, which takes that factory's quests by their frozen ids. Both measure reach with
 * SlotsBefore, so a change of the slots per barrier moves the workstation rule and the product
 * rule together.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>Every barrier can be opened with the slots that lie before it.</summary>
internal sealed class BarrierRules(GameTables tables) : TableRules
{
    /// <summary>
    /// In seconds, 43200 in all. The limit is for the sum over the barriers, not for each one, and
    /// a sum of exactly 12 hours still passes.
    /// </summary>
    private const double LongestEventWait = 12 * 3600;

    protected override void Check()
    {
        var barriers = tables.Barriers;
        RequireIds(barriers, row => row.BarrierId, Span(1, FrozenIds.Barriers), "barrier", FrozenRemedy);
        RequireAll(barriers.Params, row => row is { Duration: > 0, DurationEvent: > 0 }, "both durations must be above 0");
        RequireAll(
            barriers.Params,
            row => row.RequiredWorkstation >= 1 && row.RequiredWorkstation <= SlotsBefore(row.BarrierId),
            "RequiredWorkstation must lie before the barrier");
        RequireAll(
            barriers.Params,
            row => row.RequiredWorkstationLevel is >= 1 and <= FrozenIds.WorkstationLevels,
            $"RequiredWorkstationLevel must be from 1 to {FrozenIds.WorkstationLevels}");
        Require(
            barriers.Header,
            barriers.Params.Sum(row => row.DurationEvent) <= LongestEventWait,
            "the event waits together must stay under 12 h, or nobody earns the elite badge");

        RequireIds(tables.BarrierQuests, row => row.QuestId, FrozenIds.Factories.SelectMany(FrozenIds.QuestsOf), "quest", FrozenRemedy);
        foreach (var factory in FrozenIds.Factories)
        {
            CheckQuests(factory);
        }
    }

    /// <summary>
    /// Barrier 1 has slots 1 to 5 before it, barrier 5 has slots 1 to 25.
    /// </summary>
    private static int SlotsBefore(int barrier) => barrier * FrozenIds.SlotsPerBarrier;

    private void CheckQuests(int factory)
    {
        // The quests are picked by id and not by FactoryId, so that a row with the wrong FactoryId
        // still lands here and is reported below.
        var quests = tables.BarrierQuests.Params.Where(row => FrozenIds.QuestsOf(factory).Contains(row.QuestId)).ToList();
        var barriers = Span(1, FrozenIds.Barriers);
        RequireIds(tables.BarrierQuests.Header, quests, row => row.BarrierId, barriers, $"factory {factory}'s barrier", FrozenRemedy);
        RequireOrder(quests, (before, row) => row.BarrierId >= before.BarrierId, "quests must be in the order of their barriers");
        // Sorting by barrier and product puts equal pairs next to each other, so comparing
        // neighbours finds each repeat: products 4, 7, 4 of one barrier become 4, 4, 7.
        RequireOrder(
            quests.OrderBy(row => (row.BarrierId, row.ResourceId)),
            (before, row) => (row.BarrierId, row.ResourceId) != (before.BarrierId, before.ResourceId),
            "the quests of a barrier must ask for different products");
        foreach (var row in quests)
        {
            Require(row, row.FactoryId == factory, $"the quest belongs to factory {factory}");
            Require(row, row.CashRequired is > 0 and < LargestAmount, "CashRequired must be above 0 and below 1e246");
            Require(row, row is { SuperCashToSkip: >= 0, SuperCashReward: >= 0 }, "super-cash amounts must not be negative");
            Require(row, row.RecipeUpgradeLevelId is >= 1 and <= (int)RecipeUpgradeLevel.Ruby, "the grade must be from 1 to 6");
            Require(
                row,
                row is not { FactoryId: (int)Factory.GeneralFactory, BarrierId: 1, RecipeUpgradeLevelId: > 1 },
                "research lies behind the first barrier, so no player can reach this grade");
            // An unknown resource fails as well, since Find then gives no recipe to match. For
            // barrier 2 the recipe must belong to this factory and need at most 10 slots.
            Require(
                row,
                tables.Recipes.Find(row.ResourceId) is { } recipe
                    && recipe.Factory == factory
                    && tables.SlotsToBuy(recipe) <= SlotsBefore(row.BarrierId),
                $"no player can make resource {row.ResourceId} in this factory with {SlotsBefore(row.BarrierId)} slots");
        }
    }
}
