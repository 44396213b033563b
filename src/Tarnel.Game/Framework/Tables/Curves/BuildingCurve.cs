/*
 * Works out cost, crew, capacity and speed for each level from one CurveSheet. Fields read most
 * parameters at construction, so a missing or invalid one throws there, before Expand builds any
 * rows. The big upgrade schedule drives three things that must agree: the capacity factor, the
 * crew size and the reward.
 */
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Levels;

namespace Tarnel.Game.Framework.Tables.Curves;

/// <summary>Expands the parameters of the warehouse or of the market into a row for every level.</summary>
internal sealed class BuildingCurve(CurveSheet sheet)
{
    private readonly GrowthCurve _cost = sheet.Curve("Cost");
    private readonly GrowthCurve _totalCapacity = sheet.Curve("Capacity");
    private readonly BigUpgradeSchedule _bigUpgrades = new(sheet);
    private readonly int _maxTransporters = sheet.Whole("MaxTransporters");
    private readonly int _rampLevels = sheet.Whole("RampLevels");
    private readonly (double First, double Last) _speed = (sheet.Positive("FirstSpeed"), sheet.Positive("LastSpeed"));
    private readonly (double First, double Last) _loadSeconds = (sheet.Positive("FirstLoadSeconds"), sheet.Positive("LastLoadSeconds"));
    /// <summary>
    /// Expanded rows have no line of their own, so they all point to the Levels parameter.
    /// </summary>
    private readonly RowSource _source = sheet.SourceOf("Levels");

    public IReadOnlyList<BuildingLevelRow> Expand() => [.. Enumerable.Range(1, sheet.Whole("Levels")).Select(RowAt)];

    private BuildingLevelRow RowAt(int level)
    {
        var transporters = TransportersAt(level);
        // The curve gives the whole crew's capacity, and each transporter carries an equal share.
        var capacity = _totalCapacity.At(level) * _bigUpgrades.FactorAt(level) / transporters;
        return new BuildingLevelRow(
            level,
            Math.Round(_cost.PriceOf(level)),
            transporters,
            capacity,
            Ramp(_speed, level),
            capacity / Ramp(_loadSeconds, level),
            _bigUpgrades.Includes(level),
            RewardAt(level))
        {
            Source = _source,
        };
    }

    // Every second big upgrade brings a transporter, until the crew is complete.
    private int TransportersAt(int level) => Math.Min(_maxTransporters, 1 + (_bigUpgrades.CountUpTo(level) / 2));

    private int RewardAt(int level)
    {
        if (!_bigUpgrades.Includes(level))
        {
            return BigUpgradeSchedule.NoReward;
        }

        // With big upgrades at levels 10, 25 and 50, the second makes the crew two, so level 25
        // rewards a transporter and the others capacity. Once the crew is full, they all reward
        // capacity.
        var isJoined = TransportersAt(level) > TransportersAt(level - 1);
        return (int)(isJoined ? BigUpgradeType.ExtraTransporter : BigUpgradeType.HugeCapacityIncrease);
    }

    /// <summary>
    /// With RampLevels 50, level 1 gives First, level 26 the midpoint, and level 51 onwards Last.
    /// </summary>
    private double Ramp((double First, double Last) range, int level) =>
        double.Lerp(range.First, range.Last, Math.Min(1, (level - 1.0) / _rampLevels));
}
