using System.Reactive.Concurrency;

namespace Tarnel.Engine.Timing;

/// <summary>Runs timers on game time. Work never runs in the frame that scheduled it; any thread may schedule.</summary>
public sealed class FrameScheduler(GameTime time) : IScheduler
{
    private readonly PriorityQueue<Appointment, (TimeSpan Due, long Order)> _queue = new();
    private readonly List<Appointment> _due = [];
    private readonly Lock _gate = new();
    private long _order;
    private TimeSpan _lateness;

    /// <summary>Game time, not the date: use it to measure spans only.</summary>
    public DateTimeOffset Now => DateTimeOffset.UnixEpoch + time.Elapsed;

    public IDisposable After(TimeSpan delay, Action work)
    {
        lock (_gate)
        {
            // A timer started by another counts from when that one was due, so chains of timers keep their pace between frames.
            var start = time.Elapsed - _lateness;
            var due = delay >= TimeSpan.MaxValue - start.Duration() ? TimeSpan.MaxValue : start + Scheduler.Normalize(delay);
            var appointment = new Appointment(due, work);
            _queue.Enqueue(appointment, (due, _order++));
            return appointment;
        }
    }

    public IDisposable Schedule<TState>(TState state, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, TimeSpan.Zero, action);

    public IDisposable Schedule<TState>(TState state, DateTimeOffset dueTime, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, dueTime - Now, action);

    public IDisposable Schedule<TState>(TState state, TimeSpan dueTime, Func<IScheduler, TState, IDisposable> action)
    {
        var followUp = new SingleAssignmentDisposable();
        return StableCompositeDisposable.Create(After(dueTime, () => followUp.Disposable = action(this, state)), followUp);
    }

    /// <summary>Runs first in a frame, so that what the frame's input schedules has to wait like everything else.</summary>
    internal void CollectDue()
    {
        lock (_gate)
        {
            while (_queue.TryPeek(out var next, out _) && (next.Due <= time.Elapsed || next.IsCancelled))
            {
                _due.Add(_queue.Dequeue());
            }
        }
    }

    internal void RunCollected()
    {
        var frame = GameTime.LengthOf(time.Frame) * time.Scale;
        foreach (var appointment in _due)
        {
            var lateness = time.Elapsed - appointment.Due;
            _lateness = lateness < frame ? lateness : frame;
            appointment.Run();
        }

        _lateness = TimeSpan.Zero;
        _due.Clear();
    }

    private sealed class Appointment(TimeSpan due, Action work) : IDisposable
    {
        private Action? _work = work;

        public TimeSpan Due => due;

        public bool IsCancelled => _work is null;

        public void Run() => Guard.Run(Interlocked.Exchange(ref _work, null));

        public void Dispose() => _work = null;
    }
}
