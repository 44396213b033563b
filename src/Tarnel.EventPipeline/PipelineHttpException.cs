namespace Tarnel.EventPipeline;

/// <summary>A failed request.</summary>
public sealed class PipelineHttpException(int statusCode, Exception cause) : Exception(cause.Message, cause)
{
    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int StatusCode { get; } = statusCode;
}
