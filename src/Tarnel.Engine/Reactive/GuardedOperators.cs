// The one place that may call the operators of System.Reactive that run code: what is given to them here cannot throw.
#pragma warning disable RS0030

namespace Tarnel;

/// <summary>
/// The stream operators that run code of the game's. When that code throws on a value, it is logged with the value, the value
/// is dropped, and the next one is handled as usual: one bad message never silences a feature. Errors that a source sends pass
/// on as ever. Being in the root namespace, these win over the operators of System.Reactive everywhere in the game, and the
/// analyzer bans those that have no counterpart here.
/// </summary>
public static class GuardedOperators
{
    public static IObservable<TResult> Select<TSource, TResult>(this IObservable<TSource> source, Func<TSource, TResult> selector) =>
        source.Map(nameof(Select), selector);

    public static IObservable<T> Where<T>(this IObservable<T> source, Func<T, bool> predicate) =>
        new GuardedStep<T, T>(source, nameof(Where), value => (predicate(value), value));

    public static IObservable<T> Do<T>(this IObservable<T> source, Action<T> onNext) =>
        new GuardedStep<T, T>(source, nameof(Do), value =>
        {
            onNext(value);
            return (true, value);
        });

    public static IObservable<T> Do<T>(this IObservable<T> source, Action<T> onNext, Action<Exception> onError) =>
        Observable.Do(source.Do(onNext), static _ => { }, error => Guard.Run(error, onError));

    public static IObservable<T> Finally<T>(this IObservable<T> source, Action finallyAction) =>
        Observable.Finally(source, () => Guard.Run(finallyAction));

    /// <summary>A value the accumulator throws on is dropped, and the sum stays as it was.</summary>
    public static IObservable<TAccumulate> Scan<TSource, TAccumulate>(
        this IObservable<TSource> source, TAccumulate seed, Func<TAccumulate, TSource, TAccumulate> accumulator) =>
        Observable.Defer(() =>
        {
            var sum = seed;
            return source.Map(nameof(Scan), value => sum = accumulator(sum, value));
        });

    public static IObservable<TResult> SelectMany<TSource, TResult>(
        this IObservable<TSource> source, Func<TSource, IObservable<TResult>> selector) =>
        source.Map(nameof(SelectMany), selector).Merge();

    public static IObservable<TResult> SelectMany<TSource, TResult>(
        this IObservable<TSource> source, Func<TSource, int, IObservable<TResult>> selector) =>
        Observable.Defer(() =>
        {
            var index = 0;
            return source.Map(nameof(SelectMany), value => selector(value, index++)).Merge();
        });

    /// <summary>The items are all taken before any is passed on, so that a failure midway passes on none of them.</summary>
    public static IObservable<TResult> SelectMany<TSource, TResult>(
        this IObservable<TSource> source, Func<TSource, IEnumerable<TResult>> selector) =>
        Observable.SelectMany(source.Map(nameof(SelectMany), value => selector(value).ToList()), static items => items);

    public static IObservable<TResult> CombineLatest<TFirst, TSecond, TResult>(
        this IObservable<TFirst> first, IObservable<TSecond> second, Func<TFirst, TSecond, TResult> resultSelector) =>
        Observable.CombineLatest(first, second, static (a, b) => (a, b))
            .Map(nameof(CombineLatest), latest => resultSelector(latest.a, latest.b));

    public static IObservable<TResult> CombineLatest<T1, T2, T3, TResult>(
        this IObservable<T1> first, IObservable<T2> second, IObservable<T3> third, Func<T1, T2, T3, TResult> resultSelector) =>
        Observable.CombineLatest(first, second, third, static (a, b, c) => (a, b, c))
            .Map(nameof(CombineLatest), latest => resultSelector(latest.a, latest.b, latest.c));

    public static IObservable<TResult> CombineLatest<TSource, TResult>(
        this IEnumerable<IObservable<TSource>> sources, Func<IList<TSource>, TResult> resultSelector) =>
        sources.CombineLatest().Map(nameof(CombineLatest), resultSelector);

    public static IObservable<TResult> Zip<TFirst, TSecond, TResult>(
        this IObservable<TFirst> first, IObservable<TSecond> second, Func<TFirst, TSecond, TResult> resultSelector) =>
        Observable.Zip(first, second, static (a, b) => (a, b)).Map(nameof(Zip), pair => resultSelector(pair.a, pair.b));

    /// <summary>A value the predicate throws on is dropped, and the stream goes on.</summary>
    public static IObservable<T> TakeWhile<T>(this IObservable<T> source, Func<T, bool> predicate) =>
        Observable.TakeWhile(source.Map(nameof(TakeWhile), value => (value, Holds: predicate(value))), static tested => tested.Holds)
            .Select(static tested => tested.value);

    /// <summary>Passes on values up to and with the first that the predicate holds for; one it throws on is dropped.</summary>
    public static IObservable<T> TakeUntil<T>(this IObservable<T> source, Func<T, bool> stopPredicate) =>
        Observable.TakeUntil(
                source.Map(nameof(TakeUntil), value => (value, Holds: stopPredicate(value))), static tested => tested.Holds)
            .Select(static tested => tested.value);

    /// <summary>
    /// Maps each value, and fails the stream with what the selector throws. For answers from outside, where a value that cannot
    /// be read is the failure of the call that gave it.
    /// </summary>
    public static IObservable<TResult> SelectOrFail<TSource, TResult>(this IObservable<TSource> source, Func<TSource, TResult> selector) =>
        Observable.Select(source, selector);

    private static IObservable<TResult> Map<TSource, TResult>(
        this IObservable<TSource> source, string name, Func<TSource, TResult> selector) =>
        new GuardedStep<TSource, TResult>(source, name, value => (true, selector(value)));

    /// <summary>Passes on what the step gives for each value, unless it throws; then the value is logged and dropped.</summary>
    private sealed class GuardedStep<TSource, TResult>(
        IObservable<TSource> source, string name, Func<TSource, (bool Pass, TResult Value)> step) : IObservable<TResult>
    {
        public IDisposable Subscribe(IObserver<TResult> observer) => source.Subscribe(new Observer(observer, name, step));

        private sealed class Observer(IObserver<TResult> next, string name, Func<TSource, (bool Pass, TResult Value)> step)
            : IObserver<TSource>
        {
            public void OnNext(TSource value)
            {
                (bool Pass, TResult Value) outcome;
                try
                {
                    outcome = step(value);
                }
                catch (Exception exception)
                {
                    Guard.Report(exception, name, value);
                    return;
                }

                if (outcome.Pass)
                {
                    next.OnNext(outcome.Value);
                }
            }

            public void OnError(Exception error) => next.OnError(error);

            public void OnCompleted() => next.OnCompleted();
        }
    }
}
