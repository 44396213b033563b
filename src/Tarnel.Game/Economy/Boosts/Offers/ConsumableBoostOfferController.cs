using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Shop.Purchases;
using Tarnel.Game.Shop.Purchases.Events;

namespace Tarnel.Game.Economy.Boosts.Offers;

/// <summary>Leads from a pack's card through its panel and the store to the reward screen.</summary>
public sealed class ConsumableBoostOfferController(
    ConsumableBoostOfferSelectionModel selection,
    PanelController panel,
    VisibleController rewardScreen,
    IIapService store,
    IEventBus eventBus)
    : AbstractController
{
    public ConsumableBoostOfferSelectionModel Selection { get; } = selection;

    public PanelController Panel { get; } = panel;

    /// <summary>Follows a pack from now on: its purchase, and its end while it is on the panel.</summary>
    public void Add(ConsumableBoostOffer offer)
    {
        eventBus.Receive<IapPurchaseCompletedEvent>().Where(purchase => purchase.ProductType == offer.Id)
            .Subscribe(_ => OnPurchased(offer)).AddTo(Disposer);
        offer.Availability.IsAvailable.IfFalse().Where(_ => Selection.Selected.Value == offer)
            .Subscribe(_ => Panel.Close(CloseSource.UiInteraction)).AddTo(Disposer);
    }

    public void OpenOffer(ConsumableBoostOffer offer)
    {
        Selection.Select(offer);
        Panel.Open();
        eventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen));

        // An offer that has run out in the meantime closes its panel at once.
        if (!offer.Availability.IsAvailable.Value)
        {
            Panel.Close(CloseSource.UiInteraction);
        }
    }

    public void PurchaseSelected()
    {
        if (Selection.Selected.Value is { } offer)
        {
            store.PurchaseProduct(offer.Product.Bundle);
            offer.Scheduler?.CheckOfferValidity();
        }
    }

    private void OnPurchased(ConsumableBoostOffer offer)
    {
        offer.Scheduler?.SetCurrentOfferBought();
        Panel.Close(CloseSource.UiInteraction);
        Selection.Select(offer);
        rewardScreen.Open();
        eventBus.Publish(new PlayAudioEvent(AudioName.BigTaDah));
    }
}
