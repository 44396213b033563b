namespace Tarnel;

/// <summary>
/// The game's <c>Subscribe</c>: a handler that throws is logged and stays subscribed, and an unhandled stream error is logged.
/// Being in the root namespace, these win over the overloads of System.Reactive everywhere in the game without a using.
/// </summary>
public static class GuardedSubscriptions
{
    public static IDisposable Subscribe<T>(this IObservable<T> source) => source.Subscribe(new Handlers<T>(static _ => { }, null, null));

    public static IDisposable Subscribe<T>(this IObservable<T> source, Action<T> onNext) =>
        source.Subscribe(new Handlers<T>(onNext, null, null));

    public static IDisposable Subscribe<T>(this IObservable<T> source, Action<T> onNext, Action<Exception> onError) =>
        source.Subscribe(new Handlers<T>(onNext, onError, null));

    public static IDisposable Subscribe<T>(this IObservable<T> source, Action<T> onNext, Action onCompleted) =>
        source.Subscribe(new Handlers<T>(onNext, null, onCompleted));

    public static IDisposable Subscribe<T>(this IObservable<T> source, Action<T> onNext, Action<Exception> onError, Action onCompleted) =>
        source.Subscribe(new Handlers<T>(onNext, onError, onCompleted));

    /// <summary>How the log begins what it says of a stream that an error has ended without anyone handling it.</summary>
    public const string EndedPrefix = "A stream has ended on";

    private sealed class Handlers<T>(Action<T> onNext, Action<Exception>? onError, Action? onCompleted) : IObserver<T>
    {
        private static readonly string Name = $"Subscribe of {typeof(T).Name}";

        public void OnNext(T value) => Guard.Handle(value, onNext, Name);

        public void OnError(Exception error) => Guard.Run(error, onError ?? LogEnding);

        private static void LogEnding(Exception error) => Log.Exception(error, $"{EndedPrefix} {error.GetType().Name}: {error.Message}");

        public void OnCompleted() => Guard.Run(onCompleted);
    }
}
