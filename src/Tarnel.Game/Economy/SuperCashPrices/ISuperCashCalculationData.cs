namespace Tarnel.Game.Economy.SuperCashPrices;

/// <summary>The tuning values that turn cash and time into super cash.</summary>
public interface ISuperCashCalculationData
{
    double GetSuperCashRatio();

    double GetSecondsRatio();

    double GetMaxSuperCashCost();

    double GetMinSuperCashCost();

    double GetResearchSuperCashPower();

    double GetResearchSuperCashFactor();

    double GetResearchSuperCashAdjustment();
}
