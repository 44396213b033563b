namespace Tarnel.EventPipeline.Retries;

/// <summary>Talking to the hub failed.</summary>
public class EventHubsException(bool isTransient, string? message = null, Exception? inner = null)
    : Exception(message ?? inner?.Message, inner)
{
    /// <summary>Whether the same request may work a little later.</summary>
    public bool IsTransient { get; } = isTransient;
}
