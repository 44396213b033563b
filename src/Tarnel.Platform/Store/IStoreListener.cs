/*
 * Defines what a store tells the game: the outcome of initialisation, and for each purchase either
 * a delivery or a failure with its reason.
 */
namespace Tarnel.Platform.Store;

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

/// <summary>The game's side of the store.</summary>
public interface IStoreListener
{
    void OnInitialized(IAppStore store);

    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>
    /// Anything but Complete leaves the purchase open. LocalAppStore delivers it again, with the
    /// same TransactionId, when it is next initialised.
    /// </summary>
    PurchaseProcessingResult ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}
