namespace Tarnel.Game.Shop.Purchases;

/// <summary>The store's product list lacks a product.</summary>
public sealed class NoSuchIapProductException(string productId, IEnumerable<IapPurchaseModel> products)
    : Exception($"No such product IapProduct. ID was {productId}. Products: {string.Join(", ", products)}");
