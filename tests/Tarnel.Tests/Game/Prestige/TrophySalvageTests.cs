using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Prestige.Research;
using Tarnel.Game.Prestige.Salvage;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Counts;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Tests.Game.Prestige;

/// <summary>What giving a trophy back costs in super cash and returns in stars.</summary>
public sealed class TrophySalvageTests : StageTest
{
    private static readonly TrophiesImporter Catalogue = new(new(
    [
        .. Enum.GetValues<Trophy>().Select(trophy => new TrophiesEntity.Param((int)trophy, 1, 5, 1, 1, 0, 1, 0, 0, 0, 0, 0, 0)),
    ]));

    // Level 2 costs 7 stars and level 3 another 11.
    private static readonly TrophyImporter Levels = new(new(
        [.. new[] { 0.0, 0, 7, 11 }.Select((cost, level) => new TrophyEntity.Param(level, 1, cost, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1))]));

    private static readonly SalvagingImporter Factors = new(new([new(1, 10), new(2, 20), new(3, 30)]));

    private static readonly TrophiesUnlockImporter ResearchCosts =
        new(new([.. Enumerable.Range(0, 11).Select(owned => new TrophiesResearchEntity.Param(owned, 100 * (owned + 1)))]));

    [Theory]
    // The price grows with the trophies owned, by the factor of the next salvage.
    [InlineData(4, false, 0, 10, 4)]
    [InlineData(4, false, 1, 20, 4)]
    // The trophy from the shop is not counted, unless it is the only one.
    [InlineData(1, true, 0, 10, 1)]
    [InlineData(2, true, 0, 10, 1)]
    [InlineData(4, true, 2, 30, 3)]
    // Past the end of the table, the last factor holds.
    [InlineData(3, false, 7, 30, 3)]
    public void The_price_is_the_same_for_every_trophy_and_the_research_cost_of_the_count_comes_back(
        int owned, bool offerBought, int salvages, double factor, int counted)
    {
        var trophies = Trophies(owned, offerBought, levelOfFirst: 1);
        using var salvage = new TrophySalvageModel(trophies, new(new CountSavegame(new() { Count = salvages })), Factors, ResearchCosts);

        Assert.Equal(factor * Math.Pow(counted, 1.2), salvage.Price, tolerance: 1e-9);
        Assert.Equal(ResearchCosts.GetCost(counted), salvage.GetTrophyReward(trophies.All[Trophy.WarehouseCapacity]));
    }

    [Fact]
    public void A_trophy_returns_what_its_levels_cost_on_top()
    {
        var trophies = Trophies(owned: 2, offerBought: false, levelOfFirst: 3);
        using var salvage = new TrophySalvageModel(trophies, new(new CountSavegame(new())), Factors, ResearchCosts);

        Assert.Equal(ResearchCosts.GetCost(2) + 7 + 11, salvage.GetTrophyReward(trophies.All[Trophy.WarehouseCapacity]));
    }

    // The first trophies of the catalogue are the owned ones.
    private static TrophiesBundle Trophies(int owned, bool offerBought, int levelOfFirst) => new(
        new TrophySet(
        [
            .. Enum.GetValues<Trophy>().Select((trophy, index) => new TrophyEntry(
                new TrophyModel(trophy, Levels, Catalogue),
                Ownership(index < owned),
                new LevelModel(
                    Levels, Levels, new DefaultBigUpgradeData(BigUpgradeType.Skill),
                    new LevelSavegame(new() { Level = index == 0 ? levelOfFirst : 1 })),
                null!,
                null!)),
        ]),
        null!,
        null!,
        Ownership(offerBought),
        null!);

    private static OwnershipModel Ownership(bool isPurchased) => new(new OwnershipSavegame(new() { IsPurchased = isPurchased }));
}
