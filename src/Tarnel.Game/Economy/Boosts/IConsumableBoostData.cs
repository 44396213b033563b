using Tarnel.Game.Framework.Countdowns;

namespace Tarnel.Game.Economy.Boosts;

/// <summary>What each kind of consumable boost does and costs.</summary>
public interface IConsumableBoostData : ITimedData
{
    double GetBoostFactor(ConsumableBoostType type);

    double GetSpeedFactor(ConsumableBoostType type);

    double GetPrice(ConsumableBoostType type);
}
