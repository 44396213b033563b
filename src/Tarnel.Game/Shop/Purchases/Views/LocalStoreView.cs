using Tarnel.Game.Framework.Services;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Platform.Store;

namespace Tarnel.Game.Shop.Purchases.Views;

/// <summary>The checkout of the store that takes no money: buy or cancel.</summary>
public sealed class LocalStoreView : AbstractView
{
    private Label _product = null!;
    private Label _price = null!;
    private SkinButton _buy = null!;
    private SkinButton _cancel = null!;

    public LocalAppStore Store { get; set; } = null!;

    public BackButtonService BackButton { get; set; } = null!;

    public BundleImporter Bundles { get; set; } = null!;

    public static LocalStoreView Template()
    {
        var dialog = Ui.Dialog<LocalStoreView>(view =>
        [
            Ui.Title(LocalizationService.StoreStandInTitle),
            Ui.Strip(Ui.Icon("icons/shop", 112), Ui.Heading(out view._product).LeftAligned().Grow(), Ui.Heading(out view._price))
                .Padded(24, 20),
            Ui.Body(LocalizationService.StoreStandInNote),
            Ui.Row(
                Ui.Button(out view._cancel, Skin.Plain, LocalizationService.Cancel).Main(),
                Ui.Button(out view._buy, Skin.Confirm, LocalizationService.Buy).Main()).Even(),
        ]);
        dialog.Node.On(Layers.Overlay).Blocking();
        return dialog;
    }

    protected override void Setup()
    {
        Store.Checkout.Subscribe(Show).AddTo(Disposer);
        _buy.Clicks.Subscribe(_ => Store.Confirm()).AddTo(Disposer);
        _cancel.Clicks.Merge(BackButton.OnBackButtonPressed).Subscribe(_ => Store.Cancel()).AddTo(Disposer);
    }

    private void Show(StoreProduct? product)
    {
        if (product is not null)
        {
            (_product.Text, _price.Text) = (NameOf(product), product.PriceText);
        }

        SetActive(product is not null);
    }

    // The store knows only English; a package of the game's own goes by its name in the shop.
    private string NameOf(StoreProduct product) =>
        Bundles.Bundles.OfType<IapBundleModel>().FirstOrDefault(bundle => bundle.PlaystoreId == product.Id) is { } bundle
            ? LocalizationService.IapProductName(bundle)
            : product.Description;
}
