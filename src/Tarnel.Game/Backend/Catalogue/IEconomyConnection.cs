namespace Tarnel.Game.Backend.Catalogue;

/// <summary>Reads the backend's named stores and its item catalogue.</summary>
public interface IEconomyConnection
{
    /// <summary>Without a connection the stream stays silent.</summary>
    IObservable<GotStoreItemsEvent> GetStoreItems(string storeId);

    IObservable<GotCatalogItemsEvent> GetCatalogItems();
}
