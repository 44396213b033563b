namespace Tarnel.Game.Framework;

/// <summary>The event bus over the run's message broker.</summary>
public sealed class RxEventBus : IEventBus
{
    private readonly MessageBroker _broker = Stage.Current.Local<MessageBroker>();

    public void Publish<T>(T message) => _broker.Publish(message);

    public IObservable<T> Receive<T>() => _broker.Receive<T>();
}
