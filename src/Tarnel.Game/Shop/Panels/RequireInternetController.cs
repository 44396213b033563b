using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Purchases;

namespace Tarnel.Game.Shop.Panels;

/// <summary>Opens one panel while the device is online, and another while it is not.</summary>
/// <param name="openWhenOnline">The panel that needs the store.</param>
/// <param name="openWhenOffline">The panel that says why it cannot open.</param>
/// <param name="connectivity">Asked at the moment of the tap.</param>
/// <param name="iapService">Refreshes its prices.</param>
/// <param name="shop">If given, it turns to <paramref name="category"/> first.</param>
/// <param name="category">What the online panel sells.</param>
public sealed class RequireInternetController(
    PanelController openWhenOnline,
    PanelController openWhenOffline,
    IConnectivityService connectivity,
    IIapService iapService,
    ShopController? shop = null,
    BundleCategory category = BundleCategory.Other) : AbstractController, IVisibleController
{
    public void Open()
    {
        if (!connectivity.CheckIfConnected())
        {
            openWhenOffline.Open();
            return;
        }

        shop?.ShopModel.SetActiveIapSection(category.ToShopSectionHeader());
        openWhenOnline.Open();
        iapService.DownloadAndUpdateIapData();
    }

    public void Close(CloseSource source)
    {
        openWhenOnline.Close(source);
        openWhenOffline.Close(source);
    }
}
