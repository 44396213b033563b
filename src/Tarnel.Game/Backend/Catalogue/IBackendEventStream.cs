using Tarnel.Game.Backend.Calls;

namespace Tarnel.Game.Backend.Catalogue;

/// <summary>Carries the backend's answers to whoever listens for their type.</summary>
public interface IBackendEventStream
{
    void Publish(IBackendEvent backendEvent);

    IObservable<T> Receive<T>();
}
