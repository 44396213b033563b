/*
 * Declares the streams through which the host reports what happened, grouped by subject. Each
 * stream carries a single payload class, and that class supplies the event name.
 */
namespace Tarnel.EventPipeline.Payloads;

public interface IAdsEventSource
{
    IObservable<AdWatchedPayload> AdWatched { get; }
}

public interface IEconomyEventSource
{
    IObservable<PremiumCurrencyGainedPayload> PremiumCurrencyGained { get; }

    IObservable<PremiumCurrencySpentPayload> PremiumCurrencySpent { get; }

    IObservable<ShopOpenedPayload> ShopOpened { get; }
}

public interface IIapEventSource
{
    IObservable<IapPurchaseSucceededPayload> PurchaseSucceeded { get; }

    IObservable<IapPurchaseCancelledPayload> PurchaseCancelled { get; }
}

public interface ILifetimeEventSource
{
    IObservable<AttributionPayload> Attribution { get; }
}

public interface ISessionEventSource
{
    IObservable<SessionStartPayload> SessionStart { get; }
}

/// <summary>A source of a payload kind of the host's own.</summary>
public interface ICustomEventSource<out TPayload>
    where TPayload : class, IDataPlatformPayload
{
    /// <summary>
    /// Covariance lets a source of a concrete payload be used as a source of IDataPlatformPayload;
    /// this needs the class constraint, since variance works only for reference types.
    /// </summary>
    IObservable<TPayload> EventTrigger { get; }
}
