using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Prestige.Research;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Counts;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Tests.Game.Prestige;

/// <summary>Which trophy the next research brings.</summary>
public sealed class TrophyDrawTests : StageTest
{
    // The walking trophies weigh 30 and 10, the loading speed of the warehouse nothing, every other trophy 5.
    private static readonly TrophiesImporter Catalogue = new(new(
    [
        .. Enum.GetValues<Trophy>().Select(trophy => new TrophiesEntity.Param(
            (int)trophy,
            1,
            Weight(trophy),
            1, 1, 0, 1, 0, 0, 0, 0, 0, 0)),
    ]));

    private static readonly TrophyImporter Levels = new(new([new(0, 1, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1)]));

    [Theory]
    // The first research of a factory brings a walking trophy, each as often as its weight says.
    [InlineData(new int[0], 0, 0, 40, Trophy.WarehouseWalkingSpeed)]
    [InlineData(new int[0], 0, 29, 40, Trophy.WarehouseWalkingSpeed)]
    [InlineData(new int[0], 0, 30, 40, Trophy.MarketWalkingSpeed)]
    [InlineData(new int[0], 0, 39, 40, Trophy.MarketWalkingSpeed)]
    // Once a trophy was given back, every trophy not owned may come, and one without weight never does.
    [InlineData(new int[0], 1, 4, 75, Trophy.WarehouseCapacity)]
    [InlineData(new int[0], 1, 5, 75, Trophy.WarehouseWalkingSpeed)]
    [InlineData(new int[0], 1, 35, 75, Trophy.MarketCapacity)]
    [InlineData(new int[0], 1, 74, 75, Trophy.BarrierReduction)]
    // Owning one is enough, and an owned trophy never comes again.
    [InlineData(new[] { 3 }, 0, 5, 45, Trophy.MarketCapacity)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 }, 0, 0, 5, Trophy.BarrierReduction)]
    public void A_research_draws_among_the_trophies_not_owned_by_their_weights(
        int[] owned, int salvages, int lot, int range, Trophy drawn)
    {
        var (random, chosen) = (new FixedLot(lot), new TrophyPurchaseModel());
        using var draw = new TrophyUnlockController(Trophies(owned), chosen, Salvages(salvages), random);

        draw.SetupNextTrophyUnlock();

        Assert.Equal((drawn, range), (chosen.TrophyForSale.Value?.Trophy, random.Range));
    }

    [Fact]
    public void The_same_trophy_drawn_again_is_announced_again_and_once_all_are_owned_nothing_is_drawn()
    {
        var (random, chosen, all) = (new FixedLot(0), new TrophyPurchaseModel(), Enum.GetValues<Trophy>().Select(t => (int)t).ToArray());
        var announced = Record(chosen.TrophyForSale);
        using (var draw = new TrophyUnlockController(Trophies([1, 2, 3, 4, 5, 6, 7, 8, 9]), chosen, Salvages(0), random))
        {
            draw.SetupNextTrophyUnlock();
            draw.SetupNextTrophyUnlock();
        }

        using (var draw = new TrophyUnlockController(Trophies(all), chosen, Salvages(3), new FixedLot(-1)))
        {
            draw.SetupNextTrophyUnlock();
        }

        Assert.Equal([null, Trophy.BarrierReduction, Trophy.BarrierReduction], announced.Select(entry => entry?.Trophy));
    }

    private static int Weight(Trophy trophy) =>
        trophy switch { Trophy.WarehouseWalkingSpeed => 30, Trophy.MarketWalkingSpeed => 10, Trophy.WarehouseLoadingSpeed => 0, _ => 5 };

    private static TrophySet Trophies(int[] owned) => new(
    [
        .. Enum.GetValues<Trophy>().Select(trophy => new TrophyEntry(
            new TrophyModel(trophy, Levels, Catalogue),
            new OwnershipModel(new OwnershipSavegame(new() { IsPurchased = owned.Contains((int)trophy) })),
            null!,
            null!,
            null!)),
    ]);

    private static CountModel Salvages(int count) => new(new CountSavegame(new() { Count = count }));

    /// <summary>Always draws the same lot, and remembers the range it was drawn from.</summary>
    private sealed class FixedLot(int lot) : Random
    {
        public int Range { get; private set; }

        public override int Next(int maxValue)
        {
            Assert.InRange(lot, 0, maxValue - 1);
            Range = maxValue;
            return lot;
        }
    }
}
