/*
 * Turns cash or time into whole amounts of super cash. A cash cost is divided by idle income to
 * get seconds, then priced with the caller's ratio and limits; plain seconds are priced with the
 * constants here.
 */
namespace Tarnel.Game.Economy.SuperCashPrices;

/// <summary>The arithmetic of super-cash prices.</summary>
public static class SuperCashCalculationUtil
{
    public const float SupercashTimeMaxValue = 1000;
    public const float SupercashTimeMinValue = 20;
    public const float SupercashTimeMaxTime = 14400;
    public const float SupercashTimeFactor = 1.3f;

    /// <summary>The time that the factory needs to earn the cash, converted to super cash and clamped.</summary>
    public static int GetSuperCashCost(double cashCost, double boostedIdleCashPerSecond, int minPrice, int maxPrice, double convertionRatio)
    {
        // Without income no time would suffice, and dividing by zero would give no usable price.
        if (boostedIdleCashPerSecond <= 0)
        {
            return maxPrice;
        }

        var price = GetTimeToGainCashForUnlocking(cashCost, boostedIdleCashPerSecond) * convertionRatio;
        // The minimum is applied last, so it wins if the limits cross.
        return (int)Math.Max(Math.Min(price, maxPrice), minPrice);
    }

    public static double GetTimeToGainCashForUnlocking(double cashCost, double gainPerSecond) => cashCost / gainPerSecond;

    public static int GetSuperCashForSeconds(double seconds)
    {
        // 1000 seconds give 1000 * (1000 / 14400) * 1.3 = 90.28, cut to 90.
        var price = (float)seconds * (SupercashTimeMaxValue / SupercashTimeMaxTime) * SupercashTimeFactor;
        return (int)Math.Clamp(price, SupercashTimeMinValue, SupercashTimeMaxValue);
    }
}
