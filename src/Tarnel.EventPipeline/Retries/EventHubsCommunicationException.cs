namespace Tarnel.EventPipeline.Retries;

/// <summary>The request or its answer was lost on the way.</summary>
public sealed class EventHubsCommunicationException(string message, Exception inner) : EventHubsException(true, message, inner);
