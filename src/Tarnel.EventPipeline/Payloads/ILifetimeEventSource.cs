namespace Tarnel.EventPipeline.Payloads;

/// <summary>Tells the pipeline where the installation came from.</summary>
public interface ILifetimeEventSource
{
    IObservable<AttributionPayload> Attribution { get; }
}
