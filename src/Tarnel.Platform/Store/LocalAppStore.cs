/*
 * Plays through a purchase without payment. InitiatePurchase goes through Contact to show the
 * product in Checkout; Confirm closes the dialog and goes through Contact again to Deliver, while
 * Cancel leads to Fail. The service mode is looked up at both contacts, so a confirmed purchase
 * can still fail. _busy is set from InitiatePurchase until delivery or failure and admits one
 * purchase at a time. Initialize must have succeeded first, because the Listener property throws
 * without it.
 */
using System.Reactive.Concurrency;
using Tarnel.Platform.Storage;

namespace Tarnel.Platform.Store;

/// <summary>A store that takes no money. Its dialog is drawn by the game from <see cref="Checkout"/>.</summary>
public sealed class LocalAppStore(
    PlatformContext context, ServiceSettings settings, ServiceDatabase database, ServiceSwitchboard switchboard, ServiceLine line)
    : IAppStore
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Purchases the game has not yet confirmed as granted, by transaction id. They outlast a
    /// restart.
    /// </summary>
    private readonly ServiceTable<StorePurchase> _unconsumed = database.Table<StorePurchase>("store.unconsumed");
    private readonly ServiceJournal<StorePurchase> _consumed = database.Journal<StorePurchase>("store.consumed", limit: 100);
    private readonly BehaviorSubject<StoreProduct?> _checkout = new(null);
    private IStoreListener? _listener;
    private bool _busy;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    /// <summary>The product that waits for <see cref="Confirm"/> or <see cref="Cancel"/>; null while the dialog is closed.</summary>
    public IObservable<StoreProduct?> Checkout => _checkout;

    public IReadOnlyList<StorePurchase> Purchases => _consumed.Entries;

    private IStoreListener Listener => _listener ?? throw new InvalidOperationException("The store is not initialised.");

    public void Initialize(IStoreListener listener, IReadOnlyList<string> productIds) => line.Call(
        OutsideService.Store,
        () =>
        {
            if (productIds.Count == 0)
            {
                listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
                return;
            }

            // Set before OnInitialized, because the game may start a purchase from within that
            // call.
            _listener = listener;
            Products = [.. productIds.Distinct().Select(id => StoreListings.For(id, settings))];
            listener.OnInitialized(this);
            // Values is a copy, so Deliver can remove rows while the loop runs.
            foreach (var purchase in _unconsumed.Values)
            {
                Deliver(purchase);
            }
        },
        () => listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable));

    public void InitiatePurchase(StoreProduct product)
    {
        // Read here and not in the callback, so that an uninitialised store throws at the caller
        // and not on a later frame.
        var listener = Listener;
        if (_busy)
        {
            // Does not go through Fail, which would clear _busy while the other purchase is still
            // under way.
            line.NextFrame(() => listener.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending));
            return;
        }

        _busy = true;
        Contact(product, () => _checkout.OnNext(product));
    }

    public void Confirm()
    {
        // A second Confirm, or one after Cancel, finds the dialog closed and does nothing, so one
        // checkout cannot deliver twice.
        if (CloseDialog() is { } product)
        {
            Contact(product, () =>
            {
                // Cleared before delivery, so the game can start the next purchase from within
                // ProcessPurchase.
                _busy = false;
                var transaction = Guid.NewGuid().ToString();
                Deliver(new StorePurchase(product, transaction, $"No money was charged for {product.Id}."));
            });
        }
    }

    public void Cancel()
    {
        if (CloseDialog() is { } product)
        {
            // Needs no answer from the store, so the service mode is not consulted. The wait for
            // the next frame keeps the listener from being called inside Cancel.
            line.NextFrame(() => Fail(product, PurchaseFailureReason.UserCancelled));
        }
    }

    /// <summary>
    /// Returns the product that was on show and empties Checkout, or returns null if the dialog was
    /// already closed.
    /// </summary>
    private StoreProduct? CloseDialog()
    {
        var product = _checkout.Value;
        if (product is not null)
        {
            _checkout.OnNext(null);
        }

        return product;
    }

    // The game waits behind an overlay, so even a silent store gives up in the end.
    private void Contact(StoreProduct product, Action proceed) => line.NextFrame(() =>
    {
        switch (switchboard.ModeOf(OutsideService.Store))
        {
            case ServiceMode.Ok:
                proceed();
                break;
            case ServiceMode.Fail:
                Fail(product, PurchaseFailureReason.PurchasingUnavailable);
                break;
            default:
                // Covers every mode other than Ok and Fail. The store stays busy for these ten
                // seconds, and further purchases are refused as pending.
                context.Scheduler.Schedule(Patience, () => Fail(product, PurchaseFailureReason.Unknown));
                break;
        }
    });

    private void Fail(StoreProduct product, PurchaseFailureReason reason)
    {
        // Cleared before the listener is told, so the game can retry from within the callback.
        _busy = false;
        Listener.OnPurchaseFailed(product, reason);
    }

    // A purchase stays on the books until the game says it has granted it, even when the game stops halfway through.
    private void Deliver(StorePurchase purchase)
    {
        // Must come before ProcessPurchase: if the game stops during that call, the next
        // Initialize finds the purchase and delivers it again. For a redelivery the row is already
        // there and stays as it is.
        _unconsumed.Put(purchase.TransactionId, purchase);
        if (Listener.ProcessPurchase(purchase) == PurchaseProcessingResult.Complete)
        {
            _unconsumed.Remove(purchase.TransactionId);
            _consumed.Append(purchase);
        }
    }
}
