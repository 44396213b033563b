using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Economy.Boosts;

/// <summary>Reads the table of consumable boosts.</summary>
public sealed class ConsumableBoostDataImporter(BoostsEntity table) : AbstractImporter, IConsumableBoostData
{
    public double GetBoostFactor(ConsumableBoostType type) => table[(int)type].BoostFactor;

    public double GetSpeedFactor(ConsumableBoostType type) => table[(int)type].SpeedFactor;

    public double GetPrice(ConsumableBoostType type) => table[(int)type].Price;

    public double MaxDuration(int identifier) => table[identifier].Duration;

    /// <summary>A running boost is replaced, never extended.</summary>
    public double TimePerExtension(int identifier) => 0;
}
