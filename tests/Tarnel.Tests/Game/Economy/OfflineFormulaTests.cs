/*
 * Checks how offline earnings are put together from their boosts, and that factors which would
 * ruin the product are refused. Both tests start from the neutral Plain factors and change only
 * what they are about.
 */
using Tarnel.Game.Economy.OfflineEarnings;

namespace Tarnel.Tests.Game.Economy;

public sealed class OfflineFormulaTests
{
    private static readonly IdleFactorsDto Plain = new(100, 1, 1, 1, EffectiveAdBoost: 1, 1, 0, 0, 0, 0);

    [Fact]
    public void Timed_boosts_count_for_their_share_and_the_parts_add_up()
    {
        var factors = Plain with
        {
            TrophyBoost = 2,
            SkillIncomeBoost = 1.5,
            PermanentSalesBoost = 2,
            PermanentIdleCashBoost = 2,
            EffectiveAdBoost = 3,
            AdBoostedIdleTimePercentage = 0.5,
            EffectiveConsumableBoost = 4,
            ConsumableBoostedIdleTimePercentage = 0.25,
            SocialBoost = 0.125,
        };
        var calculator = new IdleCashCalculator();

        calculator.UpdateCashCalculation(1, factors);

        double[] parts =
        [
            calculator.BaseIdleCash, calculator.SalesBoostedIdleCash, calculator.PermanentBoostedIdleCash,
            calculator.AdCampaignBoostedIdleCash, calculator.ConsumableBoostedIdleCash, calculator.SocialBoost,
        ];
        // 100 × 2 × 1.5 gives the base of 300; sales double it to 600 and the permanent boost
        // doubles that to 1200. The ad adds 1200 × 3 × 0.5 = 1800, the consumable 3000 × 4 × 0.25
        // = 3000, and the social boost an eighth of the 6000 so far.
        Assert.Equal([300, 300, 600, 1800, 3000, 750], parts);
        Assert.Equal(parts.Sum(), calculator.TotalIdleCash);
    }

    /// <summary>
    /// NaN needs cases of its own, because comparing it with zero is false and a plain check for
    /// zero or less would let it pass.
    /// </summary>
    [Theory]
    [InlineData("trophy", 0)]
    [InlineData("sales", 0)]
    [InlineData("sales", double.NaN)]
    [InlineData("idle", 0)]
    [InlineData("idle", -1)]
    [InlineData("idle", double.NaN)]
    [InlineData("ad", 0)]
    [InlineData("ad", double.NaN)]
    public void A_factor_that_would_wipe_the_earnings_out_is_refused(string factor, double value)
    {
        var factors = factor switch
        {
            "trophy" => Plain with { TrophyBoost = value },
            "sales" => Plain with { PermanentSalesBoost = value },
            "idle" => Plain with { PermanentIdleCashBoost = value },
            _ => Plain with { EffectiveAdBoost = value },
        };

        Assert.Throws<ArgumentException>(() => IdleCashCalculator.GetTotalIdleCash(1, factors));
    }
}
