/*
 * Checks the arithmetic behind the boosts: how IdleModel joins the skill and trophy factors into
 * two totals, and how ConsumableBoostDataImporter reads durations, factors and prices from the
 * rows of a table. The table is made up here, so the numbers do not depend on the game's own.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.OfflineEarnings;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Tests.Game.Economy;

public sealed class BoostFactorTests : StageTest
{
    /// <summary>Skills and trophies are multiplied or added, and a factor below 1 never shrinks what it boosts.</summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(1.5, 2, 3, 2.5)]
    [InlineData(0.5, 1, 1, 1)]
    [InlineData(0.5, 0.5, 1, 1)]
    [InlineData(1.2, 0.5, 1, 1)]
    public void Skill_and_trophy_factors_combine_into_totals_of_at_least_one(
        double skill, double trophy, double multiplicative, double additive)
    {
        using var model = new IdleModel();

        model.SetSkillBoostFactor(skill);
        model.SetTrophyBoostFactor(trophy);

        // For 1.5 and 2 the product is 3, and the sum of the gains is 1 + 0.5 + 1 = 2.5. The lower
        // limit applies to the total and not to the single factor: 1.2 and 0.5 give 0.6 and 0.7,
        // and both become 1, where a trophy factor raised to 1 beforehand would have left 1.2.
        Assert.Equal((multiplicative, additive), (model.TotalMultiplicativeBoostFactor.Value, model.TotalAdditiveBoostFactor.Value));
    }

    [Fact]
    public void A_factor_set_again_to_its_value_tells_nobody()
    {
        using var model = new IdleModel();
        model.SetSkillBoostFactor(1.5);
        var reports = 0;
        using var multiplied = model.TotalMultiplicativeBoostFactor.Subscribe(_ => reports++);
        using var added = model.TotalAdditiveBoostFactor.Subscribe(_ => reports++);

        model.SetSkillBoostFactor(1.5);

        // The two reports are the current values that each property hands out on subscribing;
        // setting 1.5 again adds none.
        Assert.Equal(2, reports);
    }

    [Fact]
    public void A_boost_runs_for_its_rows_duration_and_is_never_extended()
    {
        // The rows are found by Id and not by position: Factor_10x_3600s gets the values of the
        // row with Id 5, the second in the list.
        var importer = new ConsumableBoostDataImporter(new BoostsEntity(
        [
            new(Id: 0, Duration: 600, BoostFactor: 2, SpeedFactor: 1.5, Price: 30),
            new(Id: 5, Duration: 3600, BoostFactor: 10, SpeedFactor: 3, Price: 400),
        ]));

        Assert.Equal((600, 3600), (importer.MaxDuration(0), importer.MaxDuration(5)));
        // An extension of 0 seconds means that starting a boost again adds no time to it.
        Assert.Equal((0, 0), (importer.TimePerExtension(0), importer.TimePerExtension(5)));
        Assert.Equal(
            (10, 3, 400),
            (importer.GetBoostFactor(ConsumableBoostType.Factor_10x_3600s), importer.GetSpeedFactor(ConsumableBoostType.Factor_10x_3600s),
                importer.GetPrice(ConsumableBoostType.Factor_10x_3600s)));
        // The made-up table has no row for this kind, and the importer must throw and not fall
        // back to a neutral factor.
        Assert.ThrowsAny<Exception>(() => importer.GetBoostFactor(ConsumableBoostType.Factor_5x_600s));
    }
}
