namespace Tarnel.Game.Guidance.TimeReductions;

/// <summary>What videos can take off a wait.</summary>
public interface ITimeReductionModel
{
    IReadOnlyReactiveProperty<double> TimeReductionSeconds { get; }

    /// <summary>How many videos may be watched before the cooldown.</summary>
    int WatchableAdsAmount { get; }
}
