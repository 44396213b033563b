using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Calls;

/// <summary>A backend call failed.</summary>
public class BackendException : Exception
{
    public BackendException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }

    public BackendException(BackendError error)
        : base(error.Message) => ErrorCode = error.Code;

    public BackendException(IBackendEvent errorEvent)
        : base(errorEvent.DebugString) => ErrorEvent = errorEvent;

    /// <summary><see cref="BackendErrorCode.Success"/> unless the exception was made from a backend error.</summary>
    public BackendErrorCode ErrorCode { get; }

    public IBackendEvent? ErrorEvent { get; }
}
