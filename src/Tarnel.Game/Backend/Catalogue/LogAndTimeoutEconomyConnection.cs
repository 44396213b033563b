/*
 * Wraps another economy connection so that both reads go through the same steps: each result is
 * published on the event stream as it passes, and a time-out subscribes to the wrapped source
 * again.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Backend.Catalogue;

/// <summary>Asks again after every time-out, and copies each result onto the event stream.</summary>
public sealed class LogAndTimeoutEconomyConnection(IEconomyConnection? connection, IBackendEventStream? eventStream)
    : IEconomyConnection
{
    private readonly IEconomyConnection _connection = connection.OrThrowArgumentNull("connection");
    private readonly IBackendEventStream _eventStream = eventStream.OrThrowArgumentNull("eventStream");

    public IObservable<GotStoreItemsEvent> GetStoreItems(string storeId)
    {
        ZelLogger.Debug("Start getting store items..");
        return AddLogAndTimeoutRetry(_connection.GetStoreItems(storeId));
    }

    public IObservable<GotCatalogItemsEvent> GetCatalogItems()
    {
        ZelLogger.Debug("Start getting catalog items..");
        return AddLogAndTimeoutRetry(_connection.GetCatalogItems());
    }

    /// <summary>
    /// A TimeoutException is handed back to RetryWhen, which subscribes to the source anew; any
    /// other error is thrown on and ends the stream for the listener. The retries are not counted,
    /// so a source that stays silent is asked again after each BackendConfig.Timeout.
    /// </summary>
    private IObservable<T> AddLogAndTimeoutRetry<T>(IObservable<T> source)
        where T : IBackendEvent => source
        .Do(result => _eventStream.Publish(result))
        .TimeoutAfter(BackendConfig.Timeout)
        .RetryWhen(errors => errors.SelectOrFail(error => error as TimeoutException ?? throw error));
}
