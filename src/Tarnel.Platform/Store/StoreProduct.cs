/*
 * Describes a product on offer and a purchase made of it.
 */
using System.Globalization;

namespace Tarnel.Platform.Store;

/// <summary>A product as the store lists it.</summary>
public sealed record StoreProduct(string Id, string Title, string Description, decimal Price, string IsoCurrencyCode)
{
    public bool AvailableToPurchase { get; init; } = true;

    /// <summary>
    /// The invariant culture keeps the decimal point on machines that write a comma.
    /// </summary>
    public string PriceText => string.Create(CultureInfo.InvariantCulture, $"${Price:0.00}");

    public override string ToString() => Id;
}

/// <summary>
/// Stored as JSON by LocalAppStore, so a new constructor parameter without a default makes older
/// records unreadable.
/// </summary>
public sealed record StorePurchase(StoreProduct Product, string TransactionId, string Receipt);
