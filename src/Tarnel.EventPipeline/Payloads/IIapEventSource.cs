namespace Tarnel.EventPipeline.Payloads;

/// <summary>Tells the pipeline how purchases ended.</summary>
public interface IIapEventSource
{
    IObservable<IapPurchaseSucceededPayload> PurchaseSucceeded { get; }

    IObservable<IapPurchaseCancelledPayload> PurchaseCancelled { get; }
}
