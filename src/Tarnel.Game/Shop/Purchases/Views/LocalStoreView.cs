using Tarnel.Game.Economy.Boosts.Offers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Offers;
using Tarnel.Game.SuperWorkers.Chests;
using Tarnel.Platform.Store;

namespace Tarnel.Game.Shop.Purchases.Views;

/// <summary>The checkout of the store that takes no money: what is being bought, then buy or cancel.</summary>
public sealed class LocalStoreView : AbstractView
{
    private static readonly Sprite AnyProduct = "icons/shop";

    private Image _picture = null!;
    private Label _product = null!;
    private Label _price = null!;
    private SkinButton _buy = null!;
    private SkinButton _cancel = null!;

    /// <summary>The back key, which the checkout keeps to itself while it shows.</summary>
    private IDisposable? _backKey;

    public LocalAppStore Store { get; set; } = null!;

    public BackButtonService BackButton { get; set; } = null!;

    public BundleImporter Bundles { get; set; } = null!;

    public OffersConfig Offers { get; set; } = null!;

    public ConsumableBoostOfferConfig BoostOffers { get; set; } = null!;

    public ChestConfig Chests { get; set; } = null!;

    public static LocalStoreView Template()
    {
        var dialog = Ui.Dialog<LocalStoreView>(view =>
        [
            Ui.Title(LocalizationService.StoreStandInTitle),
            Ui.Strip(Ui.Icon(out view._picture, 112), Ui.Heading(out view._product).LeftAligned().Grow(), Ui.Heading(out view._price))
                .Padded(24, 20),
            Ui.Body(LocalizationService.StoreStandInNote),
            Ui.Row(
                Ui.Button(out view._cancel, Skin.Plain, LocalizationService.Cancel).Main(),
                Ui.Button(out view._buy, Skin.Confirm, LocalizationService.Buy).Main()).Even(),
        ]);
        // Above every panel, the checkout leaves at once, as the other stand-ins on the overlay do: fading out, it would lie over the
        // reward that comes after a purchase.
        dialog.Node.On(Layers.Overlay).Blocking().FadeOutSeconds = 0;
        return dialog;
    }

    protected override void Setup()
    {
        Store.Checkout.Subscribe(Show).AddTo(Disposer);
        _buy.Clicks.Subscribe(_ => Store.Confirm()).AddTo(Disposer);
        _cancel.Clicks.Subscribe(_ => Store.Cancel()).AddTo(Disposer);
        Disposable.Create(() => TakeBackKey(false)).AddTo(Disposer);
    }

    private void Show(StoreProduct? product)
    {
        if (product is not null)
        {
            (_picture.Sprite, _product.Text, _price.Text) = BundleOf(product) is { } bundle
                ? (PictureOf(bundle.Id), LocalizationService.IapProductName(bundle), product.PriceText)
                : (AnyProduct, product.Description, product.PriceText);
        }

        TakeBackKey(product is not null);
        SetActive(product is not null);
    }

    /// <summary>
    /// The checkout stands for the platform's own, which takes the back key itself: a press cancels the purchase and leaves the panel
    /// it was bought from open beneath, as a tap on Cancel does.
    /// </summary>
    private void TakeBackKey(bool isTaken)
    {
        if (isTaken)
        {
            _backKey ??= BackButton.Take(Store.Cancel);
        }
        else
        {
            _backKey?.Dispose();
            _backKey = null;
        }
    }

    // The store knows only English; a package of the game's own goes by its name and its picture in the shop.
    private IapBundleModel? BundleOf(StoreProduct product) =>
        Bundles.Bundles.OfType<IapBundleModel>().FirstOrDefault(bundle => bundle.PlaystoreId == product.Id);

    private Sprite PictureOf(BundleId id) => id switch
    {
        _ when id.IsBoostOffer() || id.IsEventBoostOffer() => BoostOffers.GetConsumableBoostOfferSetting(id).MainSprite,
        BundleId.Chest_Offer_Thunder => Chests.GetChestSprite(ChestType.Thunder),
        _ when id.IsTrophyOffer() || Offers.IapPackageSettings.Any(setting => setting.BundleId == id) =>
            Offers.GetIapPackageSetting(id).Icon,
        _ => AnyProduct,
    };
}
