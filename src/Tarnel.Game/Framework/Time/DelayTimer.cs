namespace Tarnel.Game.Framework.Time;

/// <summary>The one-shot timer behind every cycle and walk. Starts run side by side; disposing cancels only the latest.</summary>
public sealed class DelayTimer : IDelayTimer, IDisposable
{
    private IDisposable? _latest;
    private bool _isDisposed;

    public void Start(TimeSpan time, Action onComplete) => Start(time, onComplete, static () => { });

    public void Start(TimeSpan time, Action step, Action next)
    {
        if (time < TimeSpan.Zero)
        {
            Log.Error("Ticks smaller than 0");
        }
        else if (!_isDisposed)
        {
            // Straight on the frame's scheduler, as every cycle and walk starts one: a stream to subscribe to would allocate several
            // times as much for each.
            _latest = Stage.Current.Scheduler.After(time, () =>
            {
                Guard.Handle(step, static step => step(), "a timed step");
                next();
            });
        }
    }

    public void Dispose()
    {
        _isDisposed = true;
        _latest?.Dispose();
    }
}
