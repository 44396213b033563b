using Tarnel.Game.Economy.Income;
using Tarnel.Game.Framework.SceneManagement.Transfer;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.DeviceLayout;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Panels.Views;
using Tarnel.Game.Shop.Purchases;

namespace Tarnel.Game.Shop.Panels.Init;

/// <summary>Makes the shop panel and the buttons that lead to it.</summary>
public sealed class ShopFactory(
    SceneContext scene,
    IIapService iapService,
    IConnectivityService connectivity,
    ISceneTransferService sceneTransfer,
    PanelSystemModel panelSystem,
    ScrollableModel scrollable,
    BackButtonService backButton,
    PanelFactory panels,
    PanelHelperFactory panelHelper,
    TutorialFactory tutorials,
    DeviceSpecificConfig device) : AbstractFactory(scene)
{
    private (ShopController Shop, ITutorialModel Chest, ITutorialModel Boost)? _shopTutorials;

    /// <summary>
    /// The shop of a factory, and what its buttons read of the two tutorials that lead into it. Both tutorials run in event
    /// factories too, so their models read the records there as well.
    /// </summary>
    public ShopController CreateShopController(Factory factory)
    {
        var shop = Own(new ShopController(EventBus, Own(new ShopModel()), iapService, panelSystem, backButton));
        Own(new OpenShopCrossSceneController(EventBus, sceneTransfer.Get<OpenShopSceneTransferBundle>(), shop));
        var records = tutorials.AllTutorialsSavegame;
        _shopTutorials = (
            shop,
            tutorials.CreateGlobalTutorialModel(records.ChestClaimedOnceTutorialSavegame, factory),
            tutorials.CreateGlobalTutorialModel(records.BuyConsumableBoostTutorialSavegame, factory));
        return shop;
    }

    public ActiveShopView CreateShopRoot(ShopController shop)
    {
        var root = panelHelper.SetupPanel(
            SetupView(ActiveShopView.Template, view => (view.Controller, view.EventBus) = (shop, EventBus)), shop);
        panelHelper.SetupShade(root.Node, shop);
        return root;
    }

    public IapShopView CreateIapShopView(Node parent, ShopController shop, IdleCashCalculationModel income) =>
        SetupView(IapShopView.Template, view =>
        {
            (view.ShopModel, view.Income, view.Connectivity, view.Device) = (shop.ShopModel, income, connectivity, device);
            view.SetParent(parent);
        });

    /// <summary>
    /// The button opens the shop at its top, or at what a running tutorial is about. The section is chosen at the tap, not when
    /// the button is made: nothing opens the shop without naming one.
    /// </summary>
    public ShopButtonView CreateShopButton(Node parent, ShopController shop)
    {
        var view = SetupView(ShopButtonView.Template, view => view.SetParent(parent));
        SetupOpenShopButton(view.Button, shop, IapShopSection.EventOffersHeader);
        return view;
    }

    /// <summary>The button closes every panel and opens the shop at a section.</summary>
    public void SetupOpenShopButton(Button button, ShopController shop, IapShopSection section) =>
        Own(button.Clicks.Where(_ => !scrollable.IsScrolling.Value).Subscribe(_ => OpenShop(shop, section, sounds: true)));

    /// <summary>
    /// What a bubble into the shop does: the same as a button, whose section a running tutorial overrides too. Most bubbles make
    /// their own sound and hold the tap while the camera moves.
    /// </summary>
    public Action OpensShop(ShopController shop, IapShopSection section, bool sounds = false) =>
        () => OpenShop(shop, section, sounds);

    /// <summary>
    /// The button opens the shop on top of whatever is open, so that the player can return to it; the shop's tabs sound the
    /// section it picks.
    /// </summary>
    public void SetupShopSectionButton(Button button, ShopController shop, IapShopSection section) =>
        Own(button.Clicks.Subscribe(_ => shop.Open(section)));

    /// <summary>The panel for what is sold outside the shop.</summary>
    public ReturnablePanelController CreateNeedMoreSupercashPanel(ShopController shop) =>
        CreateNeedMoreSupercashPanel(shop, NeedMoreSupercashView.Template);

    /// <summary>The panel for what the shop itself sells, which opens over the shop.</summary>
    public ReturnablePanelController CreateNeedMoreSupercashScreenOverlayPanel(ShopController shop) =>
        CreateNeedMoreSupercashPanel(shop, NeedMoreSupercashView.ScreenOverlayTemplate);

    private ReturnablePanelController CreateNeedMoreSupercashPanel(ShopController shop, Func<NeedMoreSupercashView> template)
    {
        var panel = panels.CreateReturnablePanel();
        var view = panelHelper.SetupPanel(SetupView(template), panel);
        panelHelper.SetupReturnButton(view.CloseButton, panel);
        SetupOpenShopButton(view.OpenShopButton, shop, IapShopSection.SuperCashHeader);
        return panel;
    }

    private void OpenShop(ShopController shop, IapShopSection section, bool sounds)
    {
        if (sounds)
        {
            shop.OpenAlone(OpenSection(shop, section));
        }
        else
        {
            shop.OpenInPlaceOfOthers(OpenSection(shop, section));
        }
    }

    /// <summary>While the chest or the boost tutorial runs, every button into the shop opens it where that tutorial points.</summary>
    private IapShopSection OpenSection(ShopController shop, IapShopSection own) =>
        _shopTutorials is { } running && running.Shop == shop
            ? (running.Chest.CurrentState.Value, running.Boost.CurrentState.Value) switch
            {
                (TutorialState.TutorialRunning, _) => IapShopSection.SuperWorkerChestItemsSmall,
                (_, TutorialState.TutorialRunning) => IapShopSection.ConsumableBoostItems,
                _ => own,
            }
            : own;
}
