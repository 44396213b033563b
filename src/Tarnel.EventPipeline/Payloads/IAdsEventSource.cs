namespace Tarnel.EventPipeline.Payloads;

/// <summary>Tells the pipeline of the videos that were watched.</summary>
public interface IAdsEventSource
{
    IObservable<AdWatchedPayload> AdWatched { get; }
}
