namespace Tarnel.Engine.Reactive;

/// <summary>Streams of game time. None of them ever fires inside <c>Subscribe</c>.</summary>
public static class Timers
{
    public static IObservable<Unit> After(TimeSpan delay) => Observable.Create<Unit>(observer =>
        Stage.Current.Scheduler.After(delay, () =>
        {
            observer.OnNext(Unit.Default);
            observer.OnCompleted();
        }));

    public static IObservable<Unit> NextFrame() => After(TimeSpan.Zero);

    /// <summary>Counts from 0, one period from now and every period after that.</summary>
    public static IObservable<long> Every(TimeSpan period) => Every(period, firstAfter: period);

    public static IObservable<long> Every(TimeSpan period, TimeSpan firstAfter) => Observable.Create<long>(observer =>
    {
        var scheduler = Stage.Current.Scheduler;
        var next = new SerialDisposable();
        var count = 0L;
        // One delegate for every beat: a beat of every few frames would otherwise make one each time.
        Action? tick = null;
        tick = Tick;
        next.Disposable = scheduler.After(firstAfter, tick);
        return next;

        void Tick()
        {
            next.Disposable = scheduler.After(period, tick!);
            observer.OnNext(count++);
        }
    });

    public static IObservable<Unit> EveryUpdate() => Stage.Current.Updates;

    public static IObservable<Unit> EveryLateUpdate() => Stage.Current.LateUpdates;

    /// <summary>
    /// Once every late update of the frame has run: for what goes along with things that late updates move, whichever came first.
    /// </summary>
    public static IObservable<Unit> EveryFinalUpdate() => Stage.Current.FinalUpdates;
}
