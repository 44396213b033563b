namespace Tarnel.EventPipeline.Payloads;

/// <summary>Tells the pipeline when a session starts.</summary>
public interface ISessionEventSource
{
    IObservable<SessionStartPayload> SessionStart { get; }
}
