/*
 * Wires the models, controllers and on-screen placements of two tutorials, one for buying a boost
 * and one for using it. The second takes the tutorial it has to wait for as an argument, so the
 * buying tutorial must be created first. In both, several views follow a single model.
 */
using Tarnel.Game.Economy.Boosts.Views;
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;

namespace Tarnel.Game.Economy.Boosts.Tutorials.Init;

/// <summary>Builds the two tutorials that unlock boosts.</summary>
public sealed class ConsumableBoostsTutorialFactory(SceneContext scene, TutorialFactory tutorials) : AbstractFactory(scene)
{
    public const ConsumableBoostType TutorialBoostType = ConsumableBoostType.Factor_2x_600s;
    public const double TutorialCost = 0;

    public TutorialModel CreateBuyConsumableBoostTutorial(
        Factory factory,
        OwnershipModel toaster,
        IdleCashCalculationModel income,
        ConsumableBoostReceivedModel received,
        IEnumerable<ConsumableBoostShopItemView> shopItems,
        TutorialPlacement onShopButton)
    {
        var model = tutorials.CreateGlobalTutorialModel(tutorials.AllTutorialsSavegame.BuyConsumableBoostTutorialSavegame, factory);
        // Throws if the shop has no item for the tutorial's boost type, so the shop items must be
        // built beforehand.
        var item = shopItems.First(view => view.Model.BoostType == TutorialBoostType);
        // The ordinary price is read before the controller is created, because the controller's
        // constructor can already change the boost's cost. Read afterwards, the tutorial's price
        // of 0 could be kept as the original one.
        var costs = Own(new BuyBoostTutorialCostModel(TutorialCost, item.Model.ConfirmCost));
        Own(new BuyConsumableBoostTutorialController(model, EventBus, toaster, income, received, costs, item.Controller));

        tutorials.SetupTutorialView(model, onShopButton);
        tutorials.SetupTutorialView(model, new TutorialPlacement(item.Button));
        return model;
    }

    public TutorialModel CreateUseConsumableBoostTutorial(
        Factory factory,
        ITutorialModel buyTutorial,
        ActiveConsumableBoostModel running,
        ConsumableBoostInventoryViewBundle inventory,
        Node socket)
    {
        var model = tutorials.CreateGlobalTutorialModel(tutorials.AllTutorialsSavegame.UseConsumableBoostTutorialSavegame, factory);
        // The controller starts this tutorial once buyTutorial reaches AfterTutorial, and ends it
        // when a boost becomes active.
        Own(new UseConsumableBoostTutorialController(model, EventBus, buyTutorial, running));

        var opener = inventory.OpenConsumableBoostInventoryView.Node;
        tutorials.SetupTutorialView(model, new TutorialPlacement(opener) { Features = [opener, socket] });
        // Every item in the inventory gets a placement, since the tutorial ends with any boost
        // that starts and not just with the tutorial's own type.
        foreach (var item in inventory.ConsumableBoostItemViews)
        {
            tutorials.SetupTutorialView(model, new TutorialPlacement(item.Button));
        }

        return model;
    }
}
