/*
 * Checks the chests, the tables of their contents and the orders in which workers are dealt.
 * CheckContents compares each contents row with the promises of the chest types that draw on its
 * table. CheckOrder looks at one rarity's worker order, which must name the workers of that rarity
 * and keep repeats far enough apart. Both start with CheckLength, which ties a table's row count
 * to the parameter of the same purpose, so adding or removing a row also takes a change of that
 * parameter.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>Every chest can be dealt and shown, holds what the shop promises, and in time brings every worker.</summary>
internal sealed class ChestRules(GameTables tables) : TableRules
{
    private const int MostCommons = 4;
    private const int MostRares = 3;
    private const int MostWorkers = 8;

    protected override void Check()
    {
        RequireIds(tables.Chests, row => row.ChestId, IdsOf<ChestType>(), "chest", EnumRemedy<ChestType>());
        RequireAll(
            tables.Chests.Params,
            row => row.UniqueAmount is >= 1 and <= MostWorkers,
            $"UniqueAmount must be from 1 to {MostWorkers}");
        // Two chest types can share one contents table, as Small and SmallFree do, and each row
        // must then keep the promises of both.
        CheckContents(tables.SmallChestContents, "SmallChestSeedAmount", ChestType.Small, ChestType.SmallFree);
        CheckContents(tables.MediumChestContents, "MediumChestSeedAmount", ChestType.Medium);
        CheckContents(tables.LargeChestContents, "LargeChestSeedAmount", ChestType.Large, ChestType.Thunder);
        RequireAll(
            tables.LargeChestContents.Params,
            row => row.UniqueEpics == 1,
            "a large chest needs an epic for the thunder chest to swap");

        CheckOrder(tables.SmallChestCommons, "CommonWorkerSeedAmountSmallChest", SuperWorkerRarity.Common, MostCommons);
        CheckOrder(tables.MediumChestCommons, "CommonWorkerSeedAmountMediumChest", SuperWorkerRarity.Common, MostCommons);
        CheckOrder(tables.LargeChestCommons, "CommonWorkerSeedAmount", SuperWorkerRarity.Common, MostCommons);
        CheckOrder(tables.SmallChestRares, "RareWorkerSeedAmountSmallChest", SuperWorkerRarity.Rare, MostRares);
        CheckOrder(tables.MediumChestRares, "RareWorkerSeedAmountMediumChest", SuperWorkerRarity.Rare, MostRares);
        CheckOrder(tables.LargeChestRares, "RareWorkerSeedAmount", SuperWorkerRarity.Rare, MostRares);
        CheckOrder(tables.ChestEpics, "EpicWorkerSeedAmount", SuperWorkerRarity.Epic, mostInAChest: 1);
    }

    private void CheckContents(Table<ChestContentRow> table, string lengthName, params ChestType[] types)
    {
        CheckLength(table, row => row.Id, lengthName);
        foreach (var row in table.Params)
        {
            Require(
                row,
                row is { UniqueCommons: >= 0 and <= MostCommons, UniqueRares: >= 0 and <= MostRares, UniqueEpics: 0 or 1 },
                $"a chest holds at most {MostCommons} common workers, {MostRares} rare ones and 1 epic");
            // Only as many columns count as the row's Unique amounts say: with UniqueCommons 2,
            // Common1 and Common2 are used and whatever stands in Common3 and Common4 is ignored.
            var rares = new[] { row.Rare1, row.Rare2, row.Rare3 }.Take(row.UniqueRares).ToList();
            var commons = new[] { row.Common1, row.Common2, row.Common3, row.Common4 }.Take(row.UniqueCommons);
            List<int> cards = [.. commons, .. rares, .. new[] { row.Epic }.Take(row.UniqueEpics)];
            Require(row, cards.All(count => count >= 1), "each worker must get at least 1 card");
            // The chest's numbers are compared with the whole row: commons 10 and 6, a rare 3 and
            // an epic 1 make 4 workers and 20 cards, so CardAmount must be 20, UniqueAmount at
            // least 4 and GuaranteedRare at most 3.
            foreach (var chest in tables.Chests.Params.Where(chest => types.Contains((ChestType)chest.ChestId)))
            {
                Require(row, cards.Count <= chest.UniqueAmount, $"chest {chest.ChestId} shows at most {chest.UniqueAmount} workers");
                Require(row, cards.Sum() == chest.CardAmount, $"chest {chest.ChestId} promises {chest.CardAmount} cards");
                Require(row, rares.Sum() >= chest.GuaranteedRare, $"chest {chest.ChestId} promises {chest.GuaranteedRare} rare cards");
            }
        }
    }

    /// <summary>
    /// The last argument is the most workers of this rarity that one chest can deal, which sets how
    /// far apart two places of the same worker must be.
    /// </summary>
    private void CheckOrder(Table<WorkerOrderRow> table, string lengthName, SuperWorkerRarity rarity, int mostInAChest)
    {
        CheckLength(table, row => row.Id, lengthName);
        var workers = tables.SuperWorkers.Params.Where(row => row.RarityType == (int)rarity).Select(row => row.Id);
        RequireIds(table, row => row.WorkerId, workers, $"{rarity} worker");

        var order = table.Params.OrderBy(row => row.Id).ToList();
        // For commons each worker is compared with the next 3 places, for rares with the next 2,
        // and for epics with none. The remainder wraps the end round to the start: in an order of
        // 10, the last row is compared with the first three. An order with fewer rows than one
        // chest can deal meets itself on the way round and fails.
        foreach (var (index, row) in order.Index())
        {
            Require(
                row,
                Span(1, mostInAChest - 1).All(ahead => order[(index + ahead) % order.Count].WorkerId != row.WorkerId),
                "the worker comes again so soon that one chest could deal it twice and lose cards");
        }
    }

    /// <summary>
    /// The ids must run from 1, and the named parameter must equal the row count. A missing
    /// parameter fails too, and is then reported at the table's header for want of a row.
    /// </summary>
    private void CheckLength<TRow>(Table<TRow> table, Func<TRow, int> idOf, string lengthName)
        where TRow : TableRow
    {
        RequireRun(table, idOf, first: 1, leastLast: 1, "position");
        var length = tables.ChestParams.Find(lengthName);
        Require(length?.Source ?? tables.ChestParams.Header, length?.Value == table.Count, $"{lengthName} must be {table.Count}");
    }
}
