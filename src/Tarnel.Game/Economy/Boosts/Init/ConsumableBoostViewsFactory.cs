/*
 * Builds the boost screens and connects them to their models and controllers: the announcement of
 * a received boost, the inventory with its opening button, the socket in the factory and the
 * shop's items. The inventory and the factory view both take a running boost, and the factory view
 * also takes an inventory panel to open, so that panel has to exist first.
 */
using Tarnel.Game.Economy.Boosts.Views;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.SuperWorkers.Effects;

namespace Tarnel.Game.Economy.Boosts.Init;

/// <summary>Builds the screens on which boosts are bought, held and seen running.</summary>
public sealed class ConsumableBoostViewsFactory(
    SceneContext scene,
    ConsumableBoostConfig config,
    ConsumableBoostDataImporter data,
    VisibleFactory visibles,
    PanelFactory panels,
    PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    private static readonly Vector2 SocketPosition = new(0, 4.56f);

    public McBundle<ConsumableBoostReceivedModel, ConsumableBoostReceivedController> CreateConsumableBoostReceivedBundle()
    {
        var model = Own(new ConsumableBoostReceivedModel());
        // The view's panel and the returned controller share this one screen, so the controller
        // can fill the model and then open what shows it.
        var screen = visibles.CreateVisibleMcBundle().Controller;
        panelHelper.SetupPanel(
            SetupView(ConsumableBoostReceivedView.Template, view => (view.Model, view.Config) = (model, config)), screen);
        return new(model, Own(new ConsumableBoostReceivedController(model, screen)));
    }

    public ConsumableBoostInventoryViewBundle CreateConsumableBoostInventoryViewBundle(
        ConsumableBoostInventory boosts, ActiveConsumableBoostBundle running, Node hudSlot)
    {
        var panel = panels.CreatePanel(useDarkFader: true);
        var inventoryView = SetupView(ConsumableBoostInventoryView.Template);
        panelHelper.SetupStandingPanel(inventoryView, panel);

        // One controller serves all the items, so a pick on any of them lands in the same model
        // and leads to the same question.
        var inventory = CreateInventoryController(boosts, running);
        var items = boosts.Values.Select(boost => SetupView(ConsumableBoostInventoryItemView.Template, view =>
        {
            view.SetParent(inventoryView.ItemsParent);
            (view.Model, view.Config, view.Inventory) = (boost.Model, config, inventory);
        })).ToList();

        var opener = SetupView(OpenConsumableBoostInventoryView.Template, view =>
        {
            view.SetParent(hudSlot);
            (view.Config, view.Boosts, view.Running) = (config, boosts, running);
            panelHelper.SetupOpenButton(view.Button, panel);
        });
        return new(opener, inventoryView, items, panel);
    }

    public ConsumableBoostFactoryView SetupConsumableBoostFactoryView(
        ActiveConsumableBoostBundle running, PanelController inventoryPanel, LightningEffectRenderer lightning) =>
        SetupView(ConsumableBoostFactoryView.Template, view =>
        {
            view.Node.Position = SocketPosition;
            (view.Config, view.Running, view.Lightning, view.EventBus) = (config, running, lightning, EventBus);
            panelHelper.SetupOpenButton(view.Button, inventoryPanel);
        });

    public List<ConsumableBoostShopItemView> CreateAllConsumableBoostShopItemViews(Node itemParent, ConsumableBoostInventory boosts) =>
    [
        .. config.ShopItemSettings.Select(setting => SetupView(ConsumableBoostShopItemView.Template, view =>
        {
            // The shop's settings may name only kinds that the inventory holds, as the lookup
            // below throws for a missing key.
            view.SetParent(itemParent);
            (view.Model, view.Controller, view.Config) = (boosts[setting.BoostType].Model, boosts[setting.BoostType].Controller, config);
            view.Controller.SetIsAvailableForPurchase(setting.IsAvailable);
            // Until this runs, a kind costs 0 and is not for sale. One that stays unavailable
            // keeps the cost of 0, but PurchaseButtonClicked turns it away before looking at the
            // cost.
            view.Controller.SetSuperCashCost(setting.IsAvailable ? data.GetPrice(setting.BoostType) : 0);
        })),
    ];

    private ConsumableBoostInventoryController CreateInventoryController(
        ConsumableBoostInventory boosts, ActiveConsumableBoostBundle running)
    {
        var picked = Own(new CurrentConsumableBoostInventoryModel());
        // A second panel, apart from the inventory's own. It holds the question that the
        // controller opens when a boost is already running, so the controller needs the panel and
        // the question's view needs the controller, which sets the order here.
        var panel = panels.CreatePanel(useDarkFader: true);
        var inventory = Own(new ConsumableBoostInventoryController(picked, boosts, running, panel, EventBus));
        var question = SetupView(ConsumableBoostInventoryConfirmationView.Template, view =>
            (view.Picked, view.Inventory, view.Data, view.Config) = (picked, inventory, data, config));
        panelHelper.SetupStandingPanel(question, panel);
        return inventory;
    }
}
