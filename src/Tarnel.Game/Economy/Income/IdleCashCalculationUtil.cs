/*
 * Stateless helpers for the income calculation: adding, removing and totalling resource amounts,
 * combining sales modifiers into one multiplier, and working out the cash for an absence. The two
 * Mutable methods change the dictionary passed first and leave the second as it is.
 */
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Economy.Income;

/// <summary>Arithmetic on resource flows and income factors.</summary>
public static class IdleCashCalculationUtil
{
    public const double MinimumMultiplier = 1;

    /// <summary>
    /// A missing resource counts as 0 and nothing stops at zero: removing 5 of an absent resource
    /// leaves an entry of -5.
    /// </summary>
    public static void RemoveResourcesMutable(Dictionary<Resource, double> baseResources, IReadOnlyDictionary<Resource, double> removed)
    {
        foreach (var (resource, amount) in removed)
        {
            baseResources[resource] = baseResources.GetValueOrDefault(resource) - amount;
        }
    }

    public static void AddResourcesMutable(Dictionary<Resource, double> baseResources, IReadOnlyDictionary<Resource, double> added)
    {
        foreach (var (resource, amount) in added)
        {
            baseResources[resource] = baseResources.GetValueOrDefault(resource) + amount;
        }
    }

    public static double GetTotalResourceAmount(IReadOnlyDictionary<Resource, double> resources) => resources.Values.Sum();

    /// <summary>
    /// Factors are extras on top of 1 and multiply: 0.5 and 0.2 give 1.5 * 1.2 = 1.8. Zero and
    /// negative extras are skipped, so the result is never below 1, and an empty set gives exactly
    /// 1.
    /// </summary>
    public static double GetPermanentMultiplier(IReadOnlyDictionary<SalesModifierName, double> effectiveFactors) =>
        effectiveFactors.Values.Where(extra => extra > double.Epsilon).Aggregate(MinimumMultiplier, (total, extra) => total * (extra + 1));

    /// <summary>
    /// An hour at 2 a second with a trophy factor of 1.5 and a skills boost of 1 gives 3600 * 2 *
    /// 1.5 = 10,800. A trophy factor of zero or less throws.
    /// </summary>
    public static double GetBaseIdleCash(
        double idleSeconds, double idleCashPerSecond, double effectiveTrophyBoostFactor, double skillsBoost) =>
        effectiveTrophyBoostFactor > 0
            ? idleSeconds * idleCashPerSecond * effectiveTrophyBoostFactor * skillsBoost
            : throw new ArgumentException(FormattableString.Invariant(
                $"Trophy Boost Factor value should not be less than 1, current value: {effectiveTrophyBoostFactor}"));
}
