namespace Tarnel.EventPipeline.Payloads;

/// <summary>A source of a payload kind of the host's own.</summary>
public interface ICustomEventSource<out TPayload>
    where TPayload : class, IDataPlatformPayload
{
    IObservable<TPayload> EventTrigger { get; }
}
