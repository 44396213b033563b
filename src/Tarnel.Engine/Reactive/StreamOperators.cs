namespace Tarnel.Engine.Reactive;

/// <summary>The operators that the game needs beyond those of System.Reactive.</summary>
public static class StreamOperators
{
    public static T AddTo<T>(this T disposable, Disposer disposer)
        where T : IDisposable
    {
        disposer.Add(disposable);
        return disposable;
    }

    public static ReadOnlyReactiveProperty<T> ToReadOnlyReactiveProperty<T>(this IObservable<T> source, bool distinct = true) =>
        new(source, default!, distinct, hasValue: false);

    public static IObservable<Unit> AsUnit<T>(this IObservable<T> source) => source.Select(static _ => Unit.Default);

    /// <summary>Each value with the one before it; the first value alone gives nothing.</summary>
    public static IObservable<(T Previous, T Current)> Pairwise<T>(this IObservable<T> source) =>
        source.Scan((Previous: default(T)!, Current: default(T)!), static (pair, value) => (pair.Current, value)).Skip(1);

    public static IObservable<T> DelayBy<T>(this IObservable<T> source, TimeSpan delay) =>
        source.SelectMany(value => Timers.After(delay).Select(_ => value));

    public static IObservable<T> DelayFrames<T>(this IObservable<T> source, int frames) => source.SelectMany(value =>
    {
        var time = Stage.Current.Time;
        var due = time.Frame + frames;
        return Timers.EveryUpdate().Where(_ => time.Frame >= due).Take(1).Select(_ => value);
    });

    /// <summary>
    /// Of all the values in one frame, passes on only the last, in that frame's late update; one that comes during the late update
    /// waits for the next. It ends once the source has ended and its last value has gone.
    /// </summary>
    public static IObservable<T> LastPerFrame<T>(this IObservable<T> source) => new LastInFrame<T>(source);

    /// <summary>Fails with a <see cref="TimeoutException"/> when the next value takes longer than the limit, in game time.</summary>
    public static IObservable<T> TimeoutAfter<T>(this IObservable<T> source, TimeSpan limit) =>
        source.Timeout(limit, Stage.Current.Scheduler);

    /// <summary>Subscribes again after each failure and a delay, up to the given number of attempts in all.</summary>
    public static IObservable<T> RetryAfter<T>(
        this IObservable<T> source, TimeSpan delay, int attempts = int.MaxValue, Action<Exception>? onError = null) =>
        source.RetryWhen(errors => errors.SelectMany((error, index) =>
        {
            onError?.Invoke(error);
            return index + 1 < attempts ? Timers.After(delay) : Observable.Throw<Unit>(error);
        }));

    /// <summary>
    /// Waits for the late update anew with each value, as a switch to the next late update would, so that the last value goes after
    /// whatever waited before it: but with one small entry in the stage's list for each, as amounts change many times a frame.
    /// </summary>
    private sealed class LastInFrame<T>(IObservable<T> source) : IObservable<T>
    {
        public IDisposable Subscribe(IObserver<T> observer)
        {
            var sink = new Sink(observer);
            sink.Listen(source);
            return sink;
        }

        private sealed class Sink(IObserver<T> observer) : IObserver<T>, IDisposable
        {
            private readonly SingleAssignmentDisposable _source = new();
            private IObserver<Unit>? _turn;
            private IDisposable? _waiting;
            private T _latest = default!;
            private bool _isSourceDone;
            private bool _isDone;

            public void Listen(IObservable<T> values) => _source.Disposable = values.Subscribe(this);

            public void OnNext(T value)
            {
                if (_isDone)
                {
                    return;
                }

                _latest = value;
                _waiting?.Dispose();
                _waiting = Stage.Current.LateUpdates.Subscribe(_turn ??= new Turn(this));
            }

            public void OnError(Exception error)
            {
                if (!_isDone)
                {
                    Dispose();
                    observer.OnError(error);
                }
            }

            public void OnCompleted()
            {
                _isSourceDone = true;
                if (!_isDone && _waiting is null)
                {
                    Dispose();
                    observer.OnCompleted();
                }
            }

            public void Dispose()
            {
                _isDone = true;
                _source.Dispose();
                _waiting?.Dispose();
                (_waiting, _latest) = (null, default!);
            }

            private void Pass()
            {
                if (_isDone)
                {
                    return;
                }

                var value = _latest;
                _waiting?.Dispose();
                (_waiting, _latest) = (null, default!);
                observer.OnNext(value);
                if (_isSourceDone && _waiting is null && !_isDone)
                {
                    Dispose();
                    observer.OnCompleted();
                }
            }

            private sealed class Turn(Sink sink) : IObserver<Unit>
            {
                public void OnNext(Unit value) => sink.Pass();

                public void OnError(Exception error)
                {
                }

                public void OnCompleted()
                {
                }
            }
        }
    }
}
