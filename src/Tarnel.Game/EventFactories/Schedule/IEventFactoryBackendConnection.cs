namespace Tarnel.Game.EventFactories.Schedule;

/// <summary>Asks the backend which event is on.</summary>
public interface IEventFactoryBackendConnection
{
    /// <summary>Gives null if the backend knows none.</summary>
    IObservable<GetActiveEventFactoryResponse?> GetActiveEventFactory();
}
