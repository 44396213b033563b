using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Guidance.TimeReductions;

namespace Tarnel.Game.Guidance.Barriers;

/// <summary>Reads the values of the barriers' videos. As timed data it gives the length of their cooldown.</summary>
public sealed class BarrierParamsImporter(BarrierParamsEntity parameters) : AbstractImporter, ITimedData, ITimeReductionRewardData
{
    public double GetAdSkipDuration() => parameters.ValueOf("AdSkipDuration");

    public double GetAdCount() => parameters.ValueOf("AdCount");

    public double GetAdCooldownDuration() => parameters.ValueOf("AdCooldownDuration");

    public double MaxDuration(int identifier) => GetAdCooldownDuration();

    public double TimePerExtension(int identifier) => GetAdCooldownDuration();
}
