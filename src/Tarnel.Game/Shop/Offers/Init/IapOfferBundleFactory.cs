/*
 * Cards, pop-ups and bubbles of offers are built here, and each card takes the same path: CardIn
 * makes it and hangs it under its parent, then Dress checks the offer, hands the view its data and
 * connects the store button where one is needed. A pop-up is a fresh panel around such a card,
 * with the title left off and availability fixed at true. A bubble holds no card; it only runs the
 * action it is given, such as opening that pop-up.
 */
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Shop.Availability;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.LimitedOffers;
using Tarnel.Game.Shop.Offers.Views;
using Tarnel.Game.Shop.Purchases;
using Tarnel.Game.Shop.Purchases.Init;

namespace Tarnel.Game.Shop.Offers.Init;

/// <summary>Makes the cards, pop-ups and bubbles of offers, in any scene.</summary>
public sealed class IapOfferBundleFactory(
    SceneContext scene,
    BundleImporter bundles,
    OffersConfig looks,
    IapConfig items,
    IIapService iapService,
    IapFactory purchases,
    PanelFactory panels,
    PanelHelperFactory panelHelper,
    ScrollableModel scrollable) : AbstractFactory(scene)
{
    /// <summary>A card that shows while <paramref name="isAvailable"/>.</summary>
    public OfferPackageView CreateOfferPanel(Offer offer, Node parent, IObservable<bool> isAvailable) =>
        Dress(CardIn(parent), offer, isAvailable, showsTitle: true);

    /// <summary>The card of the limited trophy offer, which shows whichever trophy's turn it is.</summary>
    public OfferPackageView CreateTrophyOfferPanel(TrophiesLimitedOfferScheduleModel schedule, Node parent, IObservable<bool> isAvailable)
    {
        var card = CardIn(parent);
        // The one card is dressed anew at each availability value, because the schedule may have
        // moved to another trophy since the last. OfferOrPlaceholder still names a bundle when
        // none is on offer, so dressing also works for a card about to be hidden.
        Own(isAvailable.Subscribe(isOn =>
            Dress(card, new Offer(schedule.OfferOrPlaceholder, schedule), Observable.Return(isOn), showsTitle: true)));
        return card;
    }

    public PanelController CreateOfferPopup(Offer offer)
    {
        // Dress makes the same check, but only once the panel exists; failing here leaves no empty
        // pop-up behind.
        OfferRewardRows.ThrowIfNoOffer(offer.Bundle);
        var popup = panels.CreatePanel(stackable: false, useCloseButton: true, useDarkFader: true);
        var container = panelHelper.SetupPanel(SetupView(OffersPanelContainerView.Template, view => view.Bundle = offer.Bundle), popup);
        Dress(CardIn(container.ContainerRoot), offer, Observable.Return(true), showsTitle: false);
        return popup;
    }

    /// <summary>The caller places the bubble. A tap waits until the factory's camera has stopped, as the frame's openers do.</summary>
    public OfferBubbleView CreateBubble(
        Func<BundleId> bundle, IapPackageAvailabilityModel availability, Action open, AbstractLimitedOfferScheduleModel? schedule = null)
    {
        // The bundle comes as a function and is asked only when the view calls Icon, so a bundle
        // without a look fails then, not here.
        var bubble = SetupView(OfferBubbleView.Template, view =>
            (view.Icon, view.IsAvailable, view.Schedule) =
                (() => looks.GetIapPackageSetting(bundle()).BubbleIcon, availability.IsAvailable, schedule));
        // A click during scrolling is dropped rather than queued, so the player has to tap again
        // afterwards.
        Own(bubble.Button.Clicks.Where(_ => !scrollable.IsScrolling.Value).Subscribe(_ =>
        {
            EventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen));
            iapService.DownloadAndUpdateIapData();
            open();
        }));
        return bubble;
    }

    private OfferPackageView CardIn(Node parent)
    {
        var card = GetView(OfferPackageView.Template);
        card.SetParent(parent);
        return card;
    }

    private OfferPackageView Dress(OfferPackageView card, Offer offer, IObservable<bool> isAvailable, bool showsTitle)
    {
        OfferRewardRows.ThrowIfNoOffer(offer.Bundle);

        // Without its controller a bundle paid with super cash would be put up for sale in the store.
        if (offer.InstantCash is null && OffersConfig.IsSuperCashPurchase(offer.Bundle))
        {
            throw new InvalidOperationException("instantCashOfferReferences cannot be null for instant cash offers / supercash purchases");
        }

        return SetupView(card, view =>
        {
            (view.Bundle, view.Look, view.Items) = (bundles.GetBundleModel(offer.Bundle), looks.GetIapPackageSetting(offer.Bundle), items);
            (view.Schedule, view.InstantCash, view.IsAvailable, view.ShowsTitle) =
                (offer.Schedule, offer.InstantCash, isAvailable, showsTitle);
            // With a controller the view hides the store button and its super cash button calls
            // Buy instead, so the store is never connected for that offer, whatever its bundle.
            if (offer.InstantCash is null)
            {
                purchases.SetupBuyButton(view.StoreButton, offer.Bundle, offer.Schedule);
            }
        });
    }
}
