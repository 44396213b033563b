/*
 * Checks how super cash prices are worked out, cut to whole numbers and held within bounds.
 * Unlocks and the fixed rate go through the static SuperCashCalculationUtil, skips through a
 * SuperCashCalculationController. The controller takes its bounds and its price curve from the
 * Tuning record at the end of the class, so those numbers can be chosen per test.
 */
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Economy.SuperCashPrices;
using Tarnel.Game.Framework.Tables;

namespace Tarnel.Tests.Game.Economy;

public sealed class SuperCashPriceTests : StageTest
{
    /// <summary>
    /// The price is the seconds needed to earn the cost, times 0.5: 1000 / 10 * 0.5 = 50. A
    /// fraction is dropped, as 999 gives 49.95 and costs 49. Without income the time has no end,
    /// and the maximum of 100 applies.
    /// </summary>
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

        // 10,000 seconds would cost 2 * 100 - 3 = 197 and are held to 100. A negative time has no
        // real square root and must still end at the minimum.
        Assert.Equal(price, prices.GetSkipSuperCashPrice(seconds));
    }

    /// <summary>Bounds that cross: an unlock keeps to the minimum, a skip to the maximum.</summary>
    [Fact]
    public void Crossed_bounds_hold_an_unlock_at_the_minimum_and_a_skip_at_the_maximum()
    {
        var income = new IdleCashCalculationModel(new(new()), new IdleCashImporter(GameTables.Shared.Misc));
        var prices = new SuperCashCalculationController(income, new(1, 1), new Tuning(Min: 50, Max: 40));

        Assert.Equal(50, SuperCashCalculationUtil.GetSuperCashCost(1000, 10, 50, 40, 0.5));
        Assert.Equal(40, prices.GetClampedSuperCashAmount(45));
        // 100 seconds come to 17, below both bounds, yet the price is 40: the maximum has the last
        // word for a skip.
        Assert.Equal(40, prices.GetSkipSuperCashPrice(100));
    }

    /// <summary>The fixed rate prices four hours at a thousand and a third more, from 20 to 1000.</summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(221, 20)]
    [InlineData(3600, 325)]
    [InlineData(11_076, 999)]
    [InlineData(11_077, 1000)]
    [InlineData(1e9, 1000)]
    public void The_fixed_rate_turns_seconds_into_super_cash_within_its_bounds(double seconds, int price) =>
        Assert.Equal(price, SuperCashCalculationUtil.GetSuperCashForSeconds(seconds));

    private sealed record Tuning(double Min = 5, double Max = 100) : ISuperCashCalculationData
    {
        public double GetSuperCashRatio() => 1;

        public double GetSecondsRatio() => 1;

        public double GetMaxSuperCashCost() => Max;

        public double GetMinSuperCashCost() => Min;

        /// <summary>
        /// Together with the factor and the adjustment below, this sets the curve behind the
        /// expected skip prices.
        /// </summary>
        public double GetResearchSuperCashPower() => 0.5;

        public double GetResearchSuperCashFactor() => 2;

        public double GetResearchSuperCashAdjustment() => 3;
    }
}
