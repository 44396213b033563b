/*
 * Passes a published event to whoever is subscribed at that moment and asked for its type; a later
 * subscriber does not get it.
 */
using Tarnel.Game.Backend.Calls;

namespace Tarnel.Game.Backend.Catalogue;

/// <summary>Lets anyone watch the outcomes of backend calls.</summary>
public sealed class BackendEventStream : IBackendEventStream, IDisposable
{
    private readonly Subject<IBackendEvent> _events = new();

    public void Publish(IBackendEvent backendEvent) => _events.OnNext(backendEvent);

    public IObservable<T> Receive<T>() => _events.OfType<T>();

    public void Dispose() => _events.Dispose();
}
