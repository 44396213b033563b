/*
 * Derives a listing from the last dotted part of a product id, with prices in the settings taking
 * precedence over the table.
 */
using System.Globalization;

namespace Tarnel.Platform.Store;

/// <summary>Gives every product id a title and a price, from the words in the id.</summary>
internal static class StoreListings
{
    private const decimal UsualPrice = 4.99m;

    private static readonly (string Word, decimal Price)[] Prices =
    [
        ("tiny", 0.99m), ("small", 1.99m), ("medium", 4.99m), ("bag", 9.99m), ("big", 9.99m), ("large", 19.99m),
        ("suitcase", 49.99m), ("safe", 99.99m), ("bronze", 1.99m), ("gold", 9.99m),
    ];

    public static StoreProduct For(string id, ServiceSettings settings)
    {
        // An id without a dot is used whole, since LastIndexOf then gives -1 and the slice starts
        // at 0.
        var words = id[(id.LastIndexOf('.') + 1)..].ToLowerInvariant().Split('_', '-');
        var title = CultureInfo.InvariantCulture.TextInfo.ToTitleCase(string.Join(' ', words));
        // The dearest matching word wins: "shop.small_bag" matches 1.99 and 9.99 and costs 9.99.
        // Words must match whole, and with no match the usual price applies.
        var price = Prices.Where(tier => words.Contains(tier.Word)).Select(tier => tier.Price).DefaultIfEmpty(UsualPrice).Max();
        return new StoreProduct(id, $"{title} (Tarnel Works)", title, settings.StorePrices.GetValueOrDefault(id, price), "USD");
    }
}
