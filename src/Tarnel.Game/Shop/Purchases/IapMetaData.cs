namespace Tarnel.Game.Shop.Purchases;

/// <summary>What the store says of a product's price.</summary>
public readonly record struct IapMetaData(
    string LocalizedDescription, string LocalizedPriceString, decimal LocalizedPrice, string IsoCurrencyCode);
