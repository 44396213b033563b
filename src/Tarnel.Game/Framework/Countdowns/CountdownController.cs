/*
 * Runs a one-second timer that starts at construction if the countdown is already active, and
 * stops when it turns inactive; a later activation does not start it, so subclasses must call
 * StartTimer.
 */
using Tarnel.Game.Framework.Helpers;

namespace Tarnel.Game.Framework.Countdowns;

/// <summary>Ticks a countdown once a second for as long as it is active.</summary>
public abstract class CountdownController : AbstractController
{
    /// <summary>
    /// Assigning a new timer disposes the last, so a restart never ticks twice.
    /// </summary>
    private readonly SerialDisposable _timer = new();
    private readonly Action _tick;

    protected CountdownController(IReadOnlyReactiveProperty<bool> isActive, Action tick)
    {
        _tick = tick;
        _timer.AddTo(Disposer);
        if (isActive.Value)
        {
            StartTimer();
        }

        isActive.IfFalse().Subscribe(_ => _timer.Disposable = null).AddTo(Disposer);
    }

    protected void StartTimer() => _timer.Disposable = Timers.Every(TimeSpan.FromSeconds(1)).Subscribe(_ => _tick());
}
