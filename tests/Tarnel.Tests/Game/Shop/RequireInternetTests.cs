using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Panels;
using Tarnel.Game.Shop.Purchases;

namespace Tarnel.Tests.Game.Shop;

public sealed class RequireInternetTests : StageTest
{
    private readonly PanelSystemModel _panels = new();
    private readonly BackButtonService _backButton = new();
    private readonly Store _store = new();

    /// <summary>It asks the network at the tap, whatever the last poll said, and turns the shop to the category before it opens.</summary>
    [Theory]
    [InlineData(true, BundleCategory.Boosts, IapShopSection.ConsumableBoostsHeader)]
    [InlineData(true, BundleCategory.Other, IapShopSection.EventOffersHeader)]
    [InlineData(false, BundleCategory.Boosts, IapShopSection.EventOffers)]
    public void A_button_that_needs_the_store_opens_its_panel_only_online(bool isOnline, BundleCategory category, IapShopSection shown)
    {
        var (online, offline) = (Panel(), Panel());
        using var shop = new ShopController(EventBus, new ShopModel(), _store, _panels, _backButton);
        var seen = new List<(IapShopSection Section, int Downloads)>();
        // The values are read inside the callback because the final state could not tell whether
        // the section was set before or after the panel opened.
        online.OnOpen.Subscribe(_ => seen.Add((shop.ShopModel.ActiveIapShopSection.Value, _store.Downloads)));
        using var controller = new RequireInternetController(online, offline, new Network(isOnline), _store, shop, category);

        controller.Open();

        Assert.Equal((isOnline, !isOnline), (online.IsVisible, offline.IsVisible));
        // Online there is exactly one opening, with the section already turned and 0 downloads so
        // far; the download count reaches 1 only afterwards. Offline the list stays empty.
        Assert.Equal(isOnline ? [(shown, 0)] : [], seen);
        // Offline nothing is downloaded and the section keeps the value it had, which is why that
        // case expects EventOffers although its category is Boosts.
        Assert.Equal((isOnline ? 1 : 0, shown), (_store.Downloads, shop.ShopModel.ActiveIapShopSection.Value));
    }

    private PanelController Panel() => new(EventBus, new VisibleModel(false), _panels, _backButton, false, false);

    private sealed class Network(bool isOnline) : IConnectivityService
    {
        /// <summary>
        /// The polled value is the opposite of what CheckIfConnected answers, so a controller that
        /// relied on it would open the wrong panel in each case.
        /// </summary>
        public IReadOnlyReactiveProperty<bool> IsConnected { get; } = new ReactiveProperty<bool>(!isOnline);

        public bool CheckIfConnected() => isOnline;
    }

    private sealed class Store : IIapService
    {
        public int Downloads { get; private set; }

        public void DownloadAndUpdateIapData() => Downloads++;

        /// <summary>
        /// Opening the panel needs no product data. This and the other throwing members make a test
        /// fail if the controller or the shop starts to call them.
        /// </summary>
        public IapMetaData GetIapMetaData(BundleId identifier) => throw new NotSupportedException();

        public bool PurchaseProduct(IapBundleModel bundleModel) => throw new NotSupportedException();

        public IEnumerable<IapPurchaseModel> GetIapShopPackageModelsInCategory(BundleCategory bundleCategory) =>
            throw new NotSupportedException();

        public IapPurchaseModel GetIapShopPackageModel(BundleId identifier) => throw new NotSupportedException();

        public void InitializeIapService() => throw new NotSupportedException();
    }
}
