using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Calls;

/// <summary>Tells a missing connection from a refusal.</summary>
public static class PlayFabErrorExtensions
{
    public static bool IsInternetConnectionError(this BackendError error) =>
        error.HttpCode is >= 500 and <= 599
        || error.Code is BackendErrorCode.ServiceUnavailable or BackendErrorCode.DownstreamServiceUnavailable;

    /// <summary>Fails the stream, unless the cause is a missing connection: then the stream just stays silent.</summary>
    public static void ThrowIfConnected<T>(this BackendError error, IObserver<T> observer, Exception errorToThrow)
    {
        if (error.IsInternetConnectionError())
        {
            Log.Info("No Internet Connection", errorToThrow);
        }
        else
        {
            observer.OnError(errorToThrow);
        }
    }
}
