/*
 * Plain records that carry the catalog and store queries and their answers, with prices held as
 * decimal.
 */
namespace Tarnel.Platform.Backend;

public sealed record CatalogItem(string ItemId, string DisplayName);

public sealed record GetCatalogItemsRequest;

public sealed record BackendStoreItem(string ItemId, decimal Price);

public sealed record GetStoreItemsRequest(string StoreId);

public sealed record GetStoreItemsResult(string StoreId, IReadOnlyList<BackendStoreItem> Items);
