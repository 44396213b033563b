using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Calls;

/// <summary>A call of the backend client with its request already chosen.</summary>
public delegate void BackendCall<out T>(Action<T> onResult, Action<BackendError> onError);

/// <summary>Turns the client's callbacks into cold streams: subscribing makes the call, and unsubscribing does not take it back.</summary>
public static class BackendCalls
{
    /// <summary>A failed call fails the stream with a <see cref="PlayFabErrorException"/>.</summary>
    public static IObservable<T> Observe<T>(BackendCall<T> call) => Observe(call, error => new PlayFabErrorException(error));

    public static IObservable<T> Observe<T>(BackendCall<T> call, Func<BackendError, Exception> toException) =>
        Observe(call, (error, observer) => observer.OnError(toException(error)));

    public static IObservable<T> Observe<T>(BackendCall<T> call, Action<BackendError, IObserver<T>> onError) =>
        Answer<T>(observer => call(observer.Finish, error => onError(error, observer)));

    /// <summary>A stream that starts something which cannot be cancelled.</summary>
    public static IObservable<T> Answer<T>(Action<IObserver<T>> start) => Observable.Create<T>(observer =>
    {
        start(observer);
        return Disposable.Empty;
    });

    /// <summary>Gives the one value of a stream and ends it.</summary>
    public static void Finish<T>(this IObserver<T> observer, T value)
    {
        observer.OnNext(value);
        observer.OnCompleted();
    }

    /// <summary>Adds the backend's time-out, and reports the call as it goes out and as it ends.</summary>
    public static IObservable<T> TimedAndLogged<T>(
        this IObservable<T> call, Action onSend, Action<T> onResult, Action<Exception> onError) =>
        Observable.Defer(() =>
        {
            onSend();
            return call.TimeoutAfter(BackendConfig.Timeout);
        }).Do(onResult, onError);

    /// <summary>Makes the usual few attempts, reporting each failure.</summary>
    public static IObservable<T> WithRetries<T>(this IObservable<T> call, Action<Exception>? onError = null) =>
        call.RetryAfter(BackendConfig.ErrorRetryInterval, BackendConfig.ErrorRetryCount, onError);
}
