using Tarnel.Game.Economy.Income;

namespace Tarnel.Game.Economy.SuperCashPrices;

/// <summary>Prices unlocks and skips in super cash.</summary>
public sealed class SuperCashCalculationController(
    IdleCashCalculationModel income, SuperCashCalculationModel model, ISuperCashCalculationData data) : AbstractController
{
    /// <summary>The exchange rate the prices follow.</summary>
    public SuperCashCalculationModel Rate => model;

    public int MinSuperCashPrice => (int)data.GetMinSuperCashCost();

    public int MaxSuperCashPrice => (int)data.GetMaxSuperCashCost();

    /// <summary>Super cash for one second of idle income.</summary>
    public double RatioConvertor => model.SuperCashRatio.Value / model.SecondsRatio.Value;

    public double ResearchSuperCashPower => data.GetResearchSuperCashPower();

    public double ResearchSuperCashFactor => data.GetResearchSuperCashFactor();

    public double ResearchSuperCashAdjustment => data.GetResearchSuperCashAdjustment();

    public int SuperCashCostForUnlock(double cashCost) => SuperCashCalculationUtil.GetSuperCashCost(
        cashCost, income.BoostedIdleCashPerSecond.Value, MinSuperCashPrice, MaxSuperCashPrice, RatioConvertor);

    public int GetSkipSuperCashPrice(double seconds)
    {
        // An expired timer counts on below zero, and a fractional power of that is not a number.
        var curve = Math.Pow(Math.Max(0, seconds), ResearchSuperCashPower);
        return GetClampedSuperCashAmount((curve * ResearchSuperCashFactor) - ResearchSuperCashAdjustment);
    }

    public int GetClampedSuperCashAmount(double amount) => (int)Math.Min(Math.Max(amount, MinSuperCashPrice), MaxSuperCashPrice);

    public double GetSecondsForSuperCash(double cost) => cost / RatioConvertor;
}
