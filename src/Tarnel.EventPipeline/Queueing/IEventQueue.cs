using Tarnel.EventPipeline.Payloads;

namespace Tarnel.EventPipeline.Queueing;

/// <summary>Takes payloads and sees to it that they reach the hub.</summary>
public interface IEventQueue : IDisposable
{
    void Enqueue(IDataPlatformPayload payload, DateTimeOffset eventTime);

    /// <summary>Makes a payload class of the host's own known, before any event of it is queued or read back.</summary>
    void AllowPayload(Type payloadType);
}
