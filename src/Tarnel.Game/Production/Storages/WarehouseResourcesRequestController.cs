namespace Tarnel.Game.Production.Storages;

/// <summary>The top of the request chain: what the whole column asks of the warehouse.</summary>
public sealed class WarehouseResourcesRequestController(StorageController requests) : ResourcesRequestController(null, null, requests);
