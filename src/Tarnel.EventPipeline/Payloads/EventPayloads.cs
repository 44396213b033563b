/*
 * Defines the built-in payload records, which the source interfaces stream and the queue wraps in
 * an EventDto. The record parameters become JSON members under their own names, while the event
 * name comes from GetEventName and is copied into the DTO. EventEncoding builds its cache tags
 * from the class names, so after a rename, lines cached under the old name are no longer
 * recognised and get dropped.
 */
namespace Tarnel.EventPipeline.Payloads;

public sealed record AdWatchedPayload(bool Success, string ReasonForAd) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.AdWatched);
}

public abstract record PremiumCurrencyPayload(int Amount, string Location) : IDataPlatformPayload
{
    public abstract string GetEventName();
}

public sealed record PremiumCurrencyGainedPayload(int Amount, string Location) : PremiumCurrencyPayload(Amount, Location)
{
    public override string GetEventName() => nameof(DataPlatformEventName.PremiumCurrencyGained);
}

public sealed record PremiumCurrencySpentPayload(int Amount, string Location) : PremiumCurrencyPayload(Amount, Location)
{
    public override string GetEventName() => nameof(DataPlatformEventName.PremiumCurrencySpent);
}

public sealed record ShopOpenedPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.ShopOpened);
}

/// <summary>
/// LocalPrice survives the cache without binary rounding, because EventEncoding parses fractions as
/// decimal.
/// </summary>
public sealed record IapPurchaseSucceededPayload(
    string Type, string ItemStoreId, string TransactionId, decimal LocalPrice, string CurrencyCode) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.IapPurchaseSucceeded);
}

public sealed record IapPurchaseCancelledPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.IapPurchaseCancelled);
}

/// <summary>
/// When the hub accepts one of these, the queue sets AttributionDataSent.
/// </summary>
public sealed record AttributionPayload(string AttributionData) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.Attribution);
}

public sealed record SessionStartPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.SessionStart);
}
