namespace Tarnel.Game.Framework;

/// <summary>How features hear of each other. Every receiver has run by the time <see cref="Publish{T}"/> returns.</summary>
public interface IEventBus
{
    void Publish<T>(T message);

    IObservable<T> Receive<T>();
}
