/*
 * Checks the dealing of super worker cards from chests, using the chest positions of an old
 * mid-game savegame. The importer reads the tables of contents and worker order, and the
 * distribution model walks through them, keeping a saved place for each chest size. Tests for rare
 * cases give the importer tables with an edited or added row, while the others share one importer
 * over the real tables. A draw moves the saved place, so the order of draws and resets decides
 * which row is dealt.
 */
using System.Text.RegularExpressions;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Savegame.Records.SuperWorkers;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Chests;
using Tarnel.Tests.Game.Savegame;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Game.SuperWorkers;

public sealed class ChestDealingTests : SavegameTest
{
    private static readonly ChestImporter Importer = new(GameTables.Shared);

    [Theory]
    [InlineData(ChestType.Small)]
    [InlineData(ChestType.Medium)]
    [InlineData(ChestType.Large)]
    public void Every_chest_of_two_rounds_keeps_its_promise_lists_the_rarest_first_and_the_rounds_hold_the_same_amounts(ChestType size)
    {
        // The number of seeds is the length of one round: after that many draws the walk over the
        // contents starts again.
        var (chests, length) = (MigratedChests(), Importer.GetAmountOfSeeds(size));

        // The list is made at once because each draw moves the saved place; a lazy sequence would
        // deal new chests whenever it was read. No reset comes first, so the rounds start wherever
        // the savegame stands.
        var dealt = Enumerable.Range(0, 2 * length).Select(_ => chests.DrawCards(size)).ToList();

        Assert.All(dealt, chest =>
        {
            var rarities = chest.Select(cards => GameTables.Shared.SuperWorkers[(int)cards.Worker].RarityType).ToList();
            // Rarities compare by their enum value, so descending order puts the rarest first.
            // Workers of equal rarity may stand in any order.
            Assert.Equal(rarities.OrderDescending(), rarities);
            Assert.Equal(Importer.GetCardAmount(size), chest.Sum(cards => cards.Amount));
        });
        // Only the amounts are compared, since the workers who receive them may differ between the
        // rounds.
        Assert.Equal(
            dealt[..length].SelectMany(chest => chest).Select(cards => cards.Amount),
            dealt[length..].SelectMany(chest => chest).Select(cards => cards.Amount));
    }

    [Fact]
    public void Each_size_keeps_its_own_place_and_a_reset_deals_the_first_chest_again()
    {
        var chests = MigratedChests();
        chests.ResetSeeds();
        var first = chests.DrawCards(ChestType.Large);
        Assert.NotEqual(first, chests.DrawCards(ChestType.Large));

        chests.ResetSeeds();
        chests.DrawCards(ChestType.Small);
        chests.DrawCards(ChestType.Medium);

        // The small and medium draws in between must not move the large chest's place, otherwise
        // this would be its second or a later chest.
        Assert.Equal(first, chests.DrawCards(ChestType.Large));
    }

    [Fact]
    public void A_worker_dealt_twice_in_one_chest_keeps_his_first_place_and_the_count_of_his_last_deal()
    {
        // The first small chest deals three commons, 5, 3 and 2 cards, and the order deals the toaster first and third.
        var tables = new GameTables(file => file switch
        {
            "tables/small-chest-contents.csv" => Edit(file, "^1,5,3,0,0,0,0,0,0,2,0,0$", "1,5,3,2,0,0,0,0,0,3,0,0"),
            "tables/small-chest-commons.csv" => Edit(file, "^3,2$", "3,1"),
            _ => GameTables.ReadContentFile(file),
        });
        var chests = MigratedChests(new ChestImporter(tables));
        chests.ResetSeeds();

        // The toaster gets 5 cards first and 2 on the third deal. The later amount replaces the
        // earlier one instead of adding up to 7, so he shows 2 while still standing before the MP3
        // player with 3.
        Assert.Equal([new(SuperWorker.F1_C_Toaster, 2), new(SuperWorker.F1_C_MP3Player, 3)], chests.DrawCards(ChestType.Small));
    }

    [Fact]
    public void A_saved_place_past_the_walk_deals_its_own_row_once_and_one_past_the_table_deals_the_first_row()
    {
        // The table holds a row beyond the walk, which deals a single card.
        var length = Importer.GetAmountOfSeeds(ChestType.Small);
        // The added row follows the last one of the walk and holds one common with one card, so a
        // draw from it is easy to recognise.
        var tables = new GameTables(file => file == "tables/small-chest-contents.csv"
            ? GameTables.ReadContentFile(file) + $"{length + 1},1,0,0,0,0,0,0,0,1,0,0\n"
            : GameTables.ReadContentFile(file));
        var savegame = MidGameChests();
        var chests = new ChestCardsDistributionModel(savegame, new ChestImporter(tables));
        var place = savegame.DistributionIndicesByChestType[ChestType.Small];
        chests.ResetSeeds();
        var first = chests.DrawCards(ChestType.Small);

        chests.ResetSeeds();
        // The place points at the added row, which is dealt once; the place then goes to 1, not to
        // the number after it.
        place.Value = length + 1;
        Assert.Equal([1], chests.DrawCards(ChestType.Small).Select(cards => cards.Amount));
        Assert.Equal(1, place.Value);

        chests.ResetSeeds();
        // No row has this number, so row 1 is dealt in its stead and the place moves on to 2, just
        // as after a normal first draw.
        place.Value = length + 2;
        Assert.Equal(first, chests.DrawCards(ChestType.Small));
        Assert.Equal(2, place.Value);
    }

    [Fact]
    public void A_chest_row_that_promises_more_workers_than_it_has_columns_names_the_missing_one()
    {
        // The row's count of commons goes from 2 to 5, and the failure names the fifth, for which
        // there is no column.
        var tables = new GameTables(file => file == "tables/small-chest-contents.csv"
            ? Edit(file, "^1,5,3,0,0,0,0,0,0,2,0,0$", "1,5,3,0,0,0,0,0,0,5,0,0")
            : GameTables.ReadContentFile(file));
        var chests = MigratedChests(new ChestImporter(tables));
        chests.ResetSeeds();

        var failure = Assert.Throws<InvalidOperationException>(() => chests.DrawCards(ChestType.Small));
        Assert.Equal("commond id from small chest not found 5", failure.Message);
    }

    [Fact]
    public void A_chest_type_without_a_row_is_refused_by_its_number() =>
        Assert.All(new[] { (ChestType)4, (ChestType)901 }, type => Assert.Equal(
            $"chestType not found {(int)type}", Assert.Throws<InvalidOperationException>(() => Importer.GetCost(type)).Message));

    /// <summary>
    /// Changes a row of a real table for one test. The pattern must match first, because a
    /// replacement without a match returns the text unchanged and the test would run on the
    /// ordinary table without notice.
    /// </summary>
    private static string Edit(string file, string pattern, string replacement)
    {
        var text = GameTables.ReadContentFile(file);
        Assert.Matches(new Regex(pattern, RegexOptions.Multiline), text);
        return Regex.Replace(text, pattern, replacement, RegexOptions.Multiline);
    }

    // An old savegame has no positions for the thunder chest.
    private ChestCardsDistributionModel MigratedChests(ChestImporter? importer = null) => new(MidGameChests(), importer ?? Importer);

    /// <summary>
    /// Decodes the file anew on each call, so draws and resets in one model do not move the places
    /// of another.
    /// </summary>
    private ChestCardsDistributionSavegame MidGameChests() =>
        Decode(OldSavegames.MidGameFile()).PayloadSavegame.SuperWorkerFeatureSavegame.ChestCardsDistributionSavegame;
}
