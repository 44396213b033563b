namespace Tarnel.EventPipeline.Payloads;

/// <summary>The part of an event that says what happened.</summary>
public interface IDataPlatformPayload
{
    string GetEventName();
}

public enum DataPlatformEventName
{
    AdWatched = 0,
    Attribution = 1,
    IapPurchaseSucceeded = 2,
    IapPurchaseCancelled = 3,
    PremiumCurrencyGained = 4,
    PremiumCurrencySpent = 5,
    SessionStart = 6,
    ShopOpened = 7,
}
