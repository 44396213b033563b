namespace Tarnel.Game.Guidance.TimeReductions;

/// <summary>The table values of the videos that shorten a barrier's wait.</summary>
public interface ITimeReductionRewardData
{
    /// <summary>In seconds, before boosts.</summary>
    double GetAdSkipDuration();

    double GetAdCount();
}
