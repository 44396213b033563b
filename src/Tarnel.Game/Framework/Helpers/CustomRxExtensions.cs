using Tarnel.Game.Framework.Time;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Framework.Helpers;

/// <summary>The game's own stream operators.</summary>
public static class CustomRxExtensions
{
    public static IObservable<bool> IfTrue(this IObservable<bool> flags) => flags.Where(flag => flag);

    public static IObservable<bool> IfFalse(this IObservable<bool> flags) => flags.Where(flag => !flag);

    public static IObservable<T> IfNotNull<T>(this IObservable<T?> elements)
        where T : class => elements.Where(element => element is not null)!;

    /// <summary>Delivers the first matching value too, then completes.</summary>
    public static IObservable<T> TakeUntilInclusive<T>(this IObservable<T> source, Func<T, bool> predicate) => source.TakeUntil(predicate);

    /// <summary>Counts the values since the last one that matched. All subscribers advance the same count.</summary>
    public static IObservable<int> CountResetWhen<T>(this IObservable<T> source, Func<T, bool> resetPredicate)
    {
        var count = 0;
        return source.Select(value => count = resetPredicate(value) ? 0 : count + 1);
    }

    /// <summary>Delivers each value at once, and again every interval until the next one comes.</summary>
    public static IObservable<T> PeriodicallyRepeatLastValue<T>(this IObservable<T> source, TimeSpan interval) =>
        source.Select(value => Observable.Create<T>(observer =>
        {
            observer.OnNext(value);
            return Timers.Every(interval).Subscribe(_ => observer.OnNext(value));
        })).Switch();

    /// <summary>Acts on the first value, and on each one that comes more than the given seconds after its predecessor.</summary>
    /// <remarks><paramref name="onCompleted"/> is called after the first value, and again when the source ends.</remarks>
    public static IDisposable DoOnceAndFilterByTime<T>(
        this IObservable<T> source, double seconds, Action onNext, Action<Exception>? onError = null, Action? onCompleted = null)
    {
        var afterGaps = source.Select(_ => TimeService.UtcNow)
            .Pairwise()
            .Where(pair => (pair.Current - pair.Previous).TotalSeconds > seconds);
        return new CompositeDisposable(Follow(afterGaps.AsUnit()), Follow(source.Take(1).AsUnit()));

        IDisposable Follow(IObservable<Unit> branch) =>
            branch.Subscribe(_ => Guard.Run(onNext), error => onError?.Invoke(error), () => onCompleted?.Invoke());
    }

    /// <summary>A copy of the items after each change, and once more when the change altered the count.</summary>
    public static IObservable<List<T>> ObserveListChange<T>(this ReactiveCollection<T> list) =>
        list.Changes.AsUnit().Merge(list.ObserveCount().Skip(1).AsUnit()).Select(_ => list.ToList());

    /// <summary>Logs each value on its way through, for debugging.</summary>
    public static IObservable<T> Dump<T>(this IObservable<T> source, string message, ILogger? logger = null) =>
        source.Do(value => (logger ?? new EngineConsoleLogger()).Debug("{0}: {1}", message, value));

    /// <summary>Ends the stream quietly in place of a failure.</summary>
    public static IObservable<T> IgnoreFailure<T>(this IObservable<T> source, Action<Exception>? report = null) =>
        source.Catch((Exception failure) =>
        {
            report?.Invoke(failure);
            return Observable.Empty<T>();
        });
}
