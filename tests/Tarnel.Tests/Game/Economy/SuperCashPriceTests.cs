using Tarnel.Game.Economy.SuperCashPrices;

namespace Tarnel.Tests.Game.Economy;

public sealed class SuperCashPriceTests
{
    [Theory]
    [InlineData(1000, 0, 100)]
    [InlineData(1000, 10, 50)]
    [InlineData(999, 10, 49)]
    [InlineData(10, 10, 5)]
    [InlineData(1e300, 10, 100)]
    public void An_unlock_costs_the_time_to_earn_it_within_the_bounds(double cashCost, double incomePerSecond, int price) =>
        Assert.Equal(price, SuperCashCalculationUtil.GetSuperCashCost(cashCost, incomePerSecond, 5, 100, 0.5));
}
