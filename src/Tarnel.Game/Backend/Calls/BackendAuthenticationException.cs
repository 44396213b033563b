namespace Tarnel.Game.Backend.Calls;

/// <summary>The device login, or a store or catalogue call, failed.</summary>
public sealed class BackendAuthenticationException : BackendException
{
    public BackendAuthenticationException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }

    public BackendAuthenticationException(IBackendEvent errorEvent)
        : base(errorEvent)
    {
    }
}
