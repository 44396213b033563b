using Tarnel.Game.Framework.Tables;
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
        var (chests, length) = (MigratedChests(), Importer.GetAmountOfSeeds(size));

        var dealt = Enumerable.Range(0, 2 * length).Select(_ => chests.DrawCards(size)).ToList();

        Assert.All(dealt, chest =>
        {
            var rarities = chest.Select(cards => GameTables.Shared.SuperWorkers[(int)cards.Worker].RarityType).ToList();
            Assert.Equal(rarities.OrderDescending(), rarities);
            Assert.Equal(Importer.GetCardAmount(size), chest.Sum(cards => cards.Amount));
        });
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

        Assert.Equal(first, chests.DrawCards(ChestType.Large));
    }

    // An old savegame has no positions for the thunder chest.
    private ChestCardsDistributionModel MigratedChests() =>
        new(Decode(OldSavegames.MidGameFile()).PayloadSavegame.SuperWorkerFeatureSavegame.ChestCardsDistributionSavegame, Importer);
}
