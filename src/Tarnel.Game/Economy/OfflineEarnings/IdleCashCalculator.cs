/*
 * Turns a rate of cash per second and the factors of an absence into a total, one modifier after
 * another, and keeps what each step added. Later steps build on earlier ones, so their order
 * decides how the total is split. An update overwrites the previous figures, which
 * IdleModel.SetEarnings reads.
 */
using Tarnel.Game.Economy.Income;

namespace Tarnel.Game.Economy.OfflineEarnings;

/// <summary>Works out the earnings of an absence, and how much of them each modifier added.</summary>
public sealed class IdleCashCalculator
{
    public double TotalIdleCash { get; private set; }

    public double BaseIdleCash { get; private set; }

    public double PermanentBoostedIdleCash { get; private set; }

    public double AdCampaignBoostedIdleCash { get; private set; }

    public double SalesBoostedIdleCash { get; private set; }

    public double ConsumableBoostedIdleCash { get; private set; }

    /// <summary>
    /// An amount of cash, unlike the fraction of the same name in IdleFactorsDto.
    /// </summary>
    public double SocialBoost { get; private set; }

    public static double GetTotalIdleCash(double cashPerSecond, IdleFactorsDto factors)
    {
        var calculator = new IdleCashCalculator();
        calculator.UpdateCashCalculation(cashPerSecond, factors);
        return calculator.TotalIdleCash;
    }

    public void UpdateCashCalculation(double cashPerSecond, IdleFactorsDto factors)
    {
        // Trophy and skill are part of the base, so they get no bonus figure of their own.
        BaseIdleCash = IdleCashCalculationUtil.GetBaseIdleCash(
            factors.IdleSeconds, cashPerSecond, factors.TrophyBoost, factors.SkillIncomeBoost);
        ThrowUnlessPositive(factors.PermanentSalesBoost);
        ThrowUnlessPositive(factors.PermanentIdleCashBoost);
        ThrowUnlessPositive(factors.EffectiveAdBoost);

        var withSalesBoost = BaseIdleCash * factors.PermanentSalesBoost;
        var withPermanentBoosts = withSalesBoost * factors.PermanentIdleCashBoost;
        // With a base of 100 and boosts of 1.5 and 1.2 the sums are 150 and 180, so 50 is credited
        // to the sales boost and 30 to the idle cash boost.
        SalesBoostedIdleCash = withSalesBoost - BaseIdleCash;
        PermanentBoostedIdleCash = withPermanentBoosts - withSalesBoost;

        // A campaign that doubles sales has an effective boost of 1; if it ran for half the
        // absence, it adds 90 to 180.
        AdCampaignBoostedIdleCash = withPermanentBoosts * factors.EffectiveAdBoost * factors.AdBoostedIdleTimePercentage;
        var withCampaign = withPermanentBoosts + AdCampaignBoostedIdleCash;

        ConsumableBoostedIdleCash = withCampaign * factors.EffectiveConsumableBoost * factors.ConsumableBoostedIdleTimePercentage;
        var withConsumable = withCampaign + ConsumableBoostedIdleCash;

        SocialBoost = withConsumable * factors.SocialBoost;
        TotalIdleCash = withConsumable + SocialBoost;
    }

    private static void ThrowUnlessPositive(double boost)
    {
        // The negated comparison refuses NaN as well, which a test for zero or less would let
        // through.
        if (boost is not > 0)
        {
            throw new ArgumentException(
                FormattableString.Invariant($"Boost Factor value should not be less than 1, current value: {boost}"));
        }
    }
}
