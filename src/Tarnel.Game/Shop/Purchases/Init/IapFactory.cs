/*
 * Sets up both ends of a store purchase. A buy button gets its product model, the service that
 * starts the purchase, the event bus that brings the outcome and, for a limited offer, the
 * schedule that has to hear of it. The overlay is set up by a separate call and serves whichever
 * button started the purchase: a controller over the loading foreground, and a checkout view that
 * follows the local store and shows itself while a product is at checkout.
 */
using Tarnel.Game.Economy.Boosts.Offers;
using Tarnel.Game.Economy.OfflineEarnings.Init;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.LimitedOffers;
using Tarnel.Game.Shop.Offers;
using Tarnel.Game.Shop.Purchases.Views;
using Tarnel.Game.SuperWorkers.Chests;
using Tarnel.Platform.Store;

namespace Tarnel.Game.Shop.Purchases.Init;

/// <summary>Makes what every store purchase goes through: its button, the overlay and the checkout.</summary>
public sealed class IapFactory(
    SceneContext scene,
    IIapService iapService,
    LocalAppStore store,
    ISceneManagementService scenes,
    BackButtonService backButton,
    IdleFeatureFactory overlays,
    BundleImporter bundles,
    OffersConfig offers,
    ConsumableBoostOfferConfig boostOffers,
    ChestConfig chests) : AbstractFactory(scene)
{
    /// <summary>Calling it again for the same button replaces the bundle.</summary>
    public void SetupBuyButton(SkinButton button, BundleId bundle, AbstractLimitedOfferScheduleModel? schedule = null) =>
        SetupView(button.GetOrAttach<IapBuyButtonView>(), view =>
            (view.Product, view.Schedule, view.IapService, view.EventBus) =
                (iapService.GetIapShopPackageModel(bundle), schedule, iapService, EventBus));

    /// <summary>
    /// The checkout takes bundles, offers and chests only to find a name and a picture for the
    /// product; the purchase itself is confirmed or cancelled on the store.
    /// </summary>
    public void SetupPurchaseOverlay()
    {
        Own(new IapLoadingForegroundController(overlays.CreateLoadingForegroundView(), CurrentScene, scenes, EventBus));
        SetupView(
            LocalStoreView.Template,
            view => (view.Store, view.BackButton, view.Bundles, view.Offers, view.BoostOffers, view.Chests) =
                (store, backButton, bundles, offers, boostOffers, chests));
    }
}
