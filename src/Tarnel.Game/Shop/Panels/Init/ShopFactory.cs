using Tarnel.Game.Framework;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Shop.Purchases;

namespace Tarnel.Game.Shop.Panels.Init;

/// <summary>Makes the shop panel and the buttons that lead to it.</summary>
public sealed class ShopFactory(SceneContext scene, IIapService iapService, PanelSystemModel panelSystem, BackButtonService backButton)
    : AbstractFactory(scene)
{
    public ShopController CreateShopController() => Own(new ShopController(EventBus, Own(new ShopModel()), iapService, panelSystem, backButton));
}
