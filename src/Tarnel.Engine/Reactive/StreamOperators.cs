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

    /// <summary>Of all the values in one frame, passes on only the last, in that frame's late update.</summary>
    public static IObservable<T> LastPerFrame<T>(this IObservable<T> source) =>
        source.Select(value => Timers.EveryLateUpdate().Take(1).Select(_ => value)).Switch();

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
}
