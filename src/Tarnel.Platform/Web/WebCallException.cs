namespace Tarnel.Platform.Web;

/// <summary>A failed request. The message never holds the address, whose query may carry an access key.</summary>
public sealed class WebCallException(int statusCode, string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int StatusCode { get; } = statusCode;
}
