/*
 * Limits the cash made at the workstations to what the market's transport can carry in a minute,
 * and tells the bottleneck controller whether that limit was hit.
 */
using Tarnel.Game.Economy.Bottlenecks;
using Tarnel.Game.Production.Transporters;

namespace Tarnel.Game.Economy.Income;

/// <summary>The market in the production simulation.</summary>
public sealed class IdleCashMarketController(TransportedPerSecondViewModel transported, ProductionBottleneckController bottleneck)
    : AbstractController
{
    public double GetCapacityPerSecond() => transported.TransportedPerSecond.Value;

    public double GetCapacityPerMinute() => GetCapacityPerSecond() * IdleCashCalculationModel.SecondsPerMinute;

    public double GetAmountCarriedPerMinuteFromTotal(double total)
    {
        // At 8 a second the market carries 480 a minute: a total of 500 marks it as the bottleneck
        // and yields 480, while exactly 480 does not mark it.
        bottleneck.SetIsMarketBottleneck(GetCapacityPerMinute() < total);
        return Math.Min(GetCapacityPerMinute(), total);
    }
}
