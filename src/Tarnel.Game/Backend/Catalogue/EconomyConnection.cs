/*
 * Turns the client's store and catalogue callbacks into streams of events. A reported failure is a
 * BackendAuthenticationException that carries the failed event with an empty list.
 */
using Tarnel.Game.Backend.Calls;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Catalogue;

/// <inheritdoc/>
public sealed class EconomyConnection(IBackendClient client) : IEconomyConnection
{
    /// <summary>
    /// Without a connection this stream neither gives a value nor ends, so a caller must not count
    /// on an answer.
    /// </summary>
    public IObservable<GotStoreItemsEvent> GetStoreItems(string storeId) => BackendCalls
        .Observe<GetStoreItemsResult>(
            (ok, fail) => client.GetStoreItems(new GetStoreItemsRequest(storeId), ok, fail),
            (error, observer) =>
                error.ThrowIfConnected(observer, new BackendAuthenticationException(new GotStoreItemsEvent(storeId, [], error))))
        .Select(result => new GotStoreItemsEvent(result.StoreId, result.Items));

    /// <summary>
    /// Here a missing connection fails the stream like any other error.
    /// </summary>
    public IObservable<GotCatalogItemsEvent> GetCatalogItems() => BackendCalls
        .Observe<IReadOnlyList<CatalogItem>>(
            (ok, fail) => client.GetCatalogItems(new GetCatalogItemsRequest(), ok, fail),
            error => new BackendAuthenticationException(new GotCatalogItemsEvent([], error)))
        .Select(items => new GotCatalogItemsEvent(items));
}
