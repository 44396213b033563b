namespace Tarnel.EventPipeline.Payloads;

/// <summary>Tells the pipeline of premium currency gained and spent, and of visits to the shop.</summary>
public interface IEconomyEventSource
{
    IObservable<PremiumCurrencyGainedPayload> PremiumCurrencyGained { get; }

    IObservable<PremiumCurrencySpentPayload> PremiumCurrencySpent { get; }

    IObservable<ShopOpenedPayload> ShopOpened { get; }
}
