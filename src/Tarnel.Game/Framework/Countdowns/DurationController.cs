using Tarnel.Game.Framework.Time;

namespace Tarnel.Game.Framework.Countdowns;

/// <summary>Starts, shortens and ticks a <see cref="DurationModel"/>.</summary>
public sealed class DurationController(DurationModel model) : CountdownController(model.IsActive, model.UpdateRemainingSeconds)
{
    public void StartNow() => StartIn(0);

    /// <summary>The countdown then covers the wait and the whole duration.</summary>
    public void StartIn(double seconds)
    {
        model.StartAt(TimeService.UtcNow.AddSeconds(seconds));
        model.SetReductionInSeconds(0);
        StartTimer();
    }

    /// <summary>Moves the end to the last refresh, at most a second ago, so that the wait is over at once.</summary>
    public void SkipToEnd() => model.AddReductionInSeconds(model.RemainingSeconds.Value);

    public void SetEndInSeconds(double seconds) => model.AddReductionInSeconds(model.RemainingSeconds.Value - seconds);

    public void ReduceTimeBySeconds(double seconds) => model.AddReductionInSeconds(seconds);

    public void SetDataIdentifier(int identifier) => model.SetDataIdentifier(identifier);
}
