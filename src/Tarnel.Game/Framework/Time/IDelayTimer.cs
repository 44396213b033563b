namespace Tarnel.Game.Framework.Time;

/// <summary>Calls back once after a span of game time.</summary>
public interface IDelayTimer
{
    void Start(TimeSpan time, Action onComplete);

    /// <summary>
    /// Runs <paramref name="step"/> after the span, and then <paramref name="next"/>, which starts whatever follows it. A step
    /// that throws is logged and its chain goes on all the same, so that no cycle or walk stands still for one failure.
    /// </summary>
    void Start(TimeSpan time, Action step, Action next);
}
