using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Events;
using Tarnel.Game.Shop.Purchases;

namespace Tarnel.Game.Shop.Panels;

/// <summary>Opens the shop, with fresh prices.</summary>
public sealed class ShopController(
    IEventBus eventBus, ShopModel model, IIapService iapService, PanelSystemModel panelSystem, BackButtonService backButton)
    : PanelController(eventBus, model, panelSystem, backButton, useCloseButton: false, useDarkFader: false)
{
    public ShopModel ShopModel { get; } = model;

    public override void Open()
    {
        iapService.DownloadAndUpdateIapData();
        base.Open();
    }

    public void Open(IapShopSection section)
    {
        Open();
        ShopModel.SetActiveIapSection(section);
    }

    /// <summary>Closes every panel and opens the shop in their place, with a sound.</summary>
    public void OpenAlone(IapShopSection section)
    {
        EventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen));
        OpenInPlaceOfOthers(section);
    }

    /// <summary>Closes every panel and opens the shop in their place, for a button that has made its own sound.</summary>
    public void OpenInPlaceOfOthers(IapShopSection section)
    {
        EventBus.Publish(new PanelWasOpenedEvent());
        Open(section);
    }

    public void SetShopActive(ShopType shopType) => ShopModel.SetActiveShop(shopType);
}
