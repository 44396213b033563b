using Tarnel.Game.Shop.LimitedOffers;
using Tarnel.Game.Shop.Purchases.Events;

namespace Tarnel.Game.Shop.Purchases.Views;

/// <summary>
/// Makes its button sell a store bundle. The button's text is the price; it works while the store is ready and not busy with it.
/// </summary>
public sealed class IapBuyButtonView : AbstractView
{
    private readonly ReactiveProperty<bool> _isWaiting = new(false);
    private LimitedOfferType? _offerAtStart;

    public IapPurchaseModel Product { get; set; } = null!;

    public IIapService IapService { get; set; } = null!;

    public IEventBus EventBus { get; set; } = null!;

    /// <summary>For a limited offer: the schedule that has to hear of the purchase.</summary>
    public AbstractLimitedOfferScheduleModel? Schedule { get; set; }

    protected override void Setup()
    {
        var button = GetComponent<SkinButton>();
        _isWaiting.Value = false;
        // The price follows the store, which reports it after the card is made: read only when the language changes, a card would
        // keep its placeholder in place of a price.
        Product.LocalizedPriceString.Subscribe(price => button.Text = price).AddTo(Disposer);
        // Every store button, not only a limited offer's, rests while its purchase runs: a second tap would start a second payment.
        Product.IsInitialized.CombineLatest(_isWaiting, (isReady, isWaiting) => isReady && !isWaiting)
            .Subscribe(canBuy => button.Interactable = canBuy)
            .AddTo(Disposer);
        button.Clicks.Subscribe(_ => Buy()).AddTo(Disposer);
        EventBus.Receive<IapPurchaseFailed>().Subscribe(_ => _isWaiting.Value = false).AddTo(Disposer);
        EventBus.Receive<IapPurchaseCompletedEvent>()
            .Where(purchase => _isWaiting.Value && purchase.ProductType == Product.Identifier)
            .Subscribe(_ => OnBought())
            .AddTo(Disposer);
    }

    private void Buy()
    {
        _offerAtStart = Schedule?.CurrentOfferType.Value;
        _isWaiting.Value = IapService.PurchaseProduct(Product.Bundle);
        Schedule?.CheckOfferValidity();
    }

    private void OnBought()
    {
        _isWaiting.Value = false;
        if (_offerAtStart is { } offer)
        {
            Schedule?.SetOfferBought(offer);
        }
    }
}
