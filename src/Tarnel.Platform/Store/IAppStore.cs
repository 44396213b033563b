namespace Tarnel.Platform.Store;

/// <summary>The platform's store of consumable products. It answers its listener on a later frame.</summary>
public interface IAppStore
{
    /// <summary>The registered products; empty until the store has reported itself initialised.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    void Initialize(IStoreListener listener, IReadOnlyList<string> productIds);

    /// <summary>Always ends in one call of the listener: the purchase is processed, or it has failed.</summary>
    void InitiatePurchase(StoreProduct product);
}
