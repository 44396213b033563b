using Tarnel.Game.Economy.Income;
using Tarnel.Game.Economy.SuperCashPrices;
using Tarnel.Game.Framework.Tables;

namespace Tarnel.Tests.Game.Economy;

public sealed class SuperCashPriceTests : StageTest
{
    [Theory]
    [InlineData(1000, 0, 100)]
    [InlineData(1000, 10, 50)]
    [InlineData(999, 10, 49)]
    [InlineData(10, 10, 5)]
    [InlineData(1e300, 10, 100)]
    public void An_unlock_costs_the_time_to_earn_it_within_the_bounds(double cashCost, double incomePerSecond, int price) =>
        Assert.Equal(price, SuperCashCalculationUtil.GetSuperCashCost(cashCost, incomePerSecond, 5, 100, 0.5));

    /// <summary>With a power of 0.5, a factor of 2 and an adjustment of 3, a skip costs 2 * sqrt(seconds) - 3, from 5 to 100.</summary>
    [Theory]
    [InlineData(100, 17)]
    [InlineData(2500, 97)]
    [InlineData(2601, 99)]
    [InlineData(16, 5)]
    [InlineData(0, 5)]
    [InlineData(-100, 5)]
    [InlineData(10_000, 100)]
    public void A_skip_costs_a_power_of_the_time_it_saves_less_the_adjustment_within_the_bounds(double seconds, int price)
    {
        var income = new IdleCashCalculationModel(new(new()), new IdleCashImporter(GameTables.Shared.Misc));
        var prices = new SuperCashCalculationController(income, new(1, 1), new Tuning());

        Assert.Equal(price, prices.GetSkipSuperCashPrice(seconds));
    }

    private sealed class Tuning : ISuperCashCalculationData
    {
        public double GetSuperCashRatio() => 1;

        public double GetSecondsRatio() => 1;

        public double GetMaxSuperCashCost() => 100;

        public double GetMinSuperCashCost() => 5;

        public double GetResearchSuperCashPower() => 0.5;

        public double GetResearchSuperCashFactor() => 2;

        public double GetResearchSuperCashAdjustment() => 3;
    }
}
