namespace Tarnel.Engine.Reactive;

/// <summary>
/// Delivers messages at once, in subscription order, to those who asked for exactly their static type. Nothing is replayed.
/// </summary>
public sealed class MessageBroker
{
    private readonly Dictionary<Type, object> _streams = [];

    /// <summary>Hears every message, with the type it was published as, before its receivers do. For tools that watch the game.</summary>
    public event Action<Type, object?>? Published;

    /// <summary>The types that someone has asked to receive.</summary>
    public IReadOnlyCollection<Type> ReceivedTypes => _streams.Keys;

    public void Publish<T>(T message)
    {
        Published?.Invoke(typeof(T), message);
        if (_streams.TryGetValue(typeof(T), out var stream))
        {
            ((Subject<T>)stream).OnNext(message);
        }
    }

    public IObservable<T> Receive<T>()
    {
        if (!_streams.TryGetValue(typeof(T), out var stream))
        {
            _streams[typeof(T)] = stream = new Subject<T>();
        }

        return (Subject<T>)stream;
    }
}
