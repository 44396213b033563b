namespace Tarnel.Game.Framework.Time;

/// <summary>Calls back once after a span of game time.</summary>
public interface IDelayTimer
{
    void Start(TimeSpan time, Action onComplete);
}
