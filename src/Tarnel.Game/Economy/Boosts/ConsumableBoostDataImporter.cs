/*
 * Looks up the factors, price and duration of a boost in the table, with the enum's number as the
 * key. ActiveConsumableBoostModel sorts out None, which is -1, before it asks.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Economy.Boosts;

/// <summary>Reads the table of consumable boosts.</summary>
public sealed class ConsumableBoostDataImporter(BoostsEntity table) : AbstractImporter, IConsumableBoostData
{
    private readonly BoostsEntity _table = table.OrThrowIfMissing("_boostsEntity");

    public double GetBoostFactor(ConsumableBoostType type) => _table[(int)type].BoostFactor;

    public double GetSpeedFactor(ConsumableBoostType type) => _table[(int)type].SpeedFactor;

    public double GetPrice(ConsumableBoostType type) => _table[(int)type].Price;

    /// <summary>
    /// The identifier is a ConsumableBoostType cast to int: 3 reads the duration of
    /// Factor_5x_3600s.
    /// </summary>
    public double MaxDuration(int identifier) => _table[identifier].Duration;

    /// <summary>A running boost is replaced, never extended.</summary>
    public double TimePerExtension(int identifier) => 0;
}
